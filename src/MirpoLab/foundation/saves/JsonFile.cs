using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MirpoLab.Foundation;

/// <summary>A file in the data folder that holds one record as a line of JSON. Its failures are logged, never thrown.</summary>
public sealed class JsonFile<T>(string name, JsonTypeInfo<T> format) where T : class
{
    /// <summary>Far beyond any record of this game, which take a few hundred bytes, and cheap to read at every start.</summary>
    public const int MaxBytes = 64 * 1024;

    // A disk, a network or a synced folder can fail for a moment, so a failed read is tried again before it counts.
    private const int ReadAttempts = 3;
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(50);

    public string Path => Storage.PathOf(name);

    public bool Exists => Storage.Exists(name);

    private static IStorage Storage => Device.Current.Storage;

    /// <summary>The record, or none when the file is missing, damaged or unreadable.</summary>
    public T? Read() => Read(out _);

    /// <summary>
    /// The record, or none. Only damaged content is moved aside: a file that cannot be read stays where it is.
    /// </summary>
    public T? Read(out FileState state)
    {
        state = FileState.Missing;
        if (!Exists)
            return null;
        try
        {
            var record = JsonSerializer.Deserialize(ReadText(), format) ?? throw new JsonException("It holds no record.");
            state = FileState.Found;
            return record;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            PlatformLog.Error($"Cannot read {Path}: {error.Message}");
            Attempt("move", () => PlatformLog.Info($"{name} is kept as {Storage.MoveAside(name)}"));
            state = FileState.Damaged;
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // It went between the look and the read.
        }
        catch (IOException error)
        {
            PlatformLog.Error($"Cannot read {Path}, which is left as it is: {error.Message}");
            state = FileState.Unreadable;
        }
        return null;
    }

    /// <summary>False when the file could not be written and is as it was.</summary>
    /// <param name="logsFailure">False for a write that is tried again, whose failure has been logged before.</param>
    public bool Write(T record, bool logsFailure = true) =>
        Attempt("write", () => Storage.Write(name, JsonSerializer.Serialize(record, format)), logsFailure);

    private string ReadText()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Storage.Read(name, MaxBytes);
            }
            catch (IOException error) when (attempt < ReadAttempts && error is not (FileNotFoundException or DirectoryNotFoundException))
            {
                Thread.Sleep(RetryPause);
            }
        }
    }

    private bool Attempt(string verb, Action change, bool logsFailure = true)
    {
        try
        {
            change();
            return true;
        }
        catch (IOException error)
        {
            if (logsFailure)
                PlatformLog.Error($"Cannot {verb} {Path}: {error.Message}");
            return false;
        }
    }
}
