using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace MirpoLab.Foundation;

/// <summary>
/// A file in the data folder that holds one record as a line of JSON. Its failures are logged, never thrown. It never
/// writes over a file that it did not read or write itself, such as an older copy that a sync brought back or another
/// child's, without keeping it beside first.
/// </summary>
public sealed class JsonFile<T>(string name, JsonTypeInfo<T> format) where T : class
{
    /// <summary>Far beyond any record of this game, which take a few hundred bytes, and cheap to read at every start.</summary>
    public const int MaxBytes = 64 * 1024;

    private const string OtherReason = "other";

    // A disk, a network or a synced folder can fail for a moment, so a failed read is tried again before it counts.
    private const int ReadAttempts = 3;
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(50);

    // The text that this run last read from the file or wrote to it, and the file's stamp then.
    private string? _seenText;
    private string? _seenStamp;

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
            var stamp = Storage.Stamp(name);
            var text = ReadText();
            var record = JsonSerializer.Deserialize(text, format) ?? throw new JsonException("It holds no record.");
            (_seenText, _seenStamp) = (text, stamp);
            state = FileState.Found;
            return record;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            PlatformLog.Error($"Cannot read {Path}: {error.Message}");
            Attempt("move", () => PlatformLog.Info($"{name} is kept as {Storage.MoveAside(name, "broken")}"));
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

    /// <summary>
    /// Whether a file is there that this run did not read or write: an older copy that came back, another child's, or
    /// one that cannot be read to tell.
    /// </summary>
    public bool HoldsAnother()
    {
        var stamp = Storage.Stamp(name);
        if (stamp is null || stamp == _seenStamp)
            return false;
        try
        {
            // Read once only: this look comes every second, and a file that cannot be read is not ours to tell.
            if (Storage.Read(name, MaxBytes) != _seenText)
                return true;
            _seenStamp = stamp;
            return false;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return error is not (FileNotFoundException or DirectoryNotFoundException);
        }
    }

    /// <summary>False when the file could not be written and is as it was.</summary>
    /// <param name="logsFailure">False for a write that is tried again, whose failure has been logged before.</param>
    public bool Write(T record, bool logsFailure = true) => Attempt("write", () =>
    {
        var text = JsonSerializer.Serialize(record, format);
        if (HoldsAnother())
            PlatformLog.Info($"{Path} is not the file that this game read or wrote: it is kept as {Storage.MoveAside(name, OtherReason)}");
        Storage.Write(name, text);
        (_seenText, _seenStamp) = (text, Storage.Stamp(name));
    }, logsFailure);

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
