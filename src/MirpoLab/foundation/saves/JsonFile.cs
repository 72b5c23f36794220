using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MirpoLab.Foundation;

/// <summary>A file in the data folder that holds one record as a line of JSON. Its failures are logged, never thrown.</summary>
public sealed class JsonFile<T>(string name, JsonTypeInfo<T> format) where T : class
{
    public string Path => Storage.PathOf(name);

    public bool Exists => Storage.Exists(name);

    private static IStorage Storage => Device.Current.Storage;

    /// <summary>The record, or none when the file is missing. An unreadable file is moved aside and counts as missing.</summary>
    public T? Read()
    {
        if (!Exists)
            return null;
        try
        {
            return JsonSerializer.Deserialize(Storage.Read(name), format) ?? throw new JsonException("It holds no record.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            PlatformLog.Error($"Cannot read {Path}: {error.Message}");
            Attempt("move", () => PlatformLog.Info($"{name} is kept as {Storage.MoveAside(name)}"));
            return null;
        }
    }

    /// <summary>False when the file could not be written and is as it was.</summary>
    public bool Write(T record) => Attempt("write", () => Storage.Write(name, JsonSerializer.Serialize(record, format)));

    private bool Attempt(string verb, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (IOException error)
        {
            PlatformLog.Error($"Cannot {verb} {Path}: {error.Message}");
            return false;
        }
    }
}
