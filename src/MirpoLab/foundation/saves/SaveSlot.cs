namespace MirpoLab.Foundation;

/// <summary>
/// One save file and what this run of the game holds of it. It outlives the scene components that a scene load replaces, so
/// that what has not reached the file yet is never undone by reading the file again, and it remembers whether the file
/// was there when the game started, so that a folder that is away for a moment never counts as a first start.
/// </summary>
public sealed class SaveSlot<TRecord>(JsonFile<TRecord> file) where TRecord : class
{
    private readonly bool _existedAtStart = file.Exists;

    // The values that memory held at the last load or save of this run.
    private TRecord? _latest;
    private bool _isAheadOfFile;

    // The file is there but could not be read: this run plays on without writing over it.
    private bool _isWithoutFile;

    public string Path => file.Path;

    public bool Exists => file.Exists;

    /// <summary>Whether values wait for the file to be writable again.</summary>
    public bool IsAheadOfFile => _isAheadOfFile && !_isWithoutFile;

    /// <summary>What a load takes over: none for a first start, or while the file cannot be read.</summary>
    public TRecord? Load(out SaveSource source)
    {
        if ((_isAheadOfFile || _isWithoutFile) && _latest is { } kept)
        {
            source = SaveSource.Memory;
            return kept;
        }

        var record = file.Read(out var state);
        if (record is not null)
        {
            source = SaveSource.File;
            return _latest = record;
        }

        return StandIn(state, out source);
    }

    /// <summary>Keeps the values and writes them if the file may be written.</summary>
    public void Save(TRecord record)
    {
        _latest = record;
        if (_isWithoutFile)
            return;
        var wasAhead = _isAheadOfFile;
        _isAheadOfFile = !file.Write(record, logsFailure: !wasAhead);
        if (wasAhead && !_isAheadOfFile)
            PlatformLog.Info($"{Path} holds what memory held again.");
    }

    /// <summary>What a load takes over when the file gives no record.</summary>
    private TRecord? StandIn(FileState state, out SaveSource source)
    {
        if (_latest is { } latest)
        {
            PlatformLog.Info($"{Path} is {state.ToString().ToLowerInvariant()}: it is written again from memory.");
            source = SaveSource.Memory;
            return latest;
        }

        source = SaveSource.FirstStart;
        if (state == FileState.Unreadable || (state == FileState.Missing && _existedAtStart))
        {
            _isWithoutFile = true;
            source = SaveSource.Nothing;
            PlatformLog.Error($"{Path} was there but cannot be read: this game is not saved until it starts again.");
        }
        return null;
    }
}
