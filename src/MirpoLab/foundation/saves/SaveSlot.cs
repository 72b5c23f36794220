namespace MirpoLab.Foundation;

/// <summary>
/// One save file and what this run of the game holds of it. It outlives the scene components that a scene load replaces, so
/// that what has not reached the file yet is never undone by reading the file again. Once this run plays the child's
/// save, what it holds is what counts: a file that comes back different, as an older copy or another child's folder, is
/// kept beside and written over. A run that began without a save takes one that appears later as the child's.
/// </summary>
public sealed class SaveSlot<TRecord>(JsonFile<TRecord> file) where TRecord : class
{
    // The values that memory held at the last load or save of this run.
    private TRecord? _latest;
    private bool _isLoaded;
    private bool _isAheadOfFile;

    // The file is there but could not be read: this run plays on without writing over it.
    private bool _isWithoutFile;

    // This run plays a save that it found in the folder, at its first load or when one appeared later.
    private bool _playsFoundSave;

    public string Path => file.Path;

    public bool Exists => file.Exists;

    /// <summary>What this run holds; none before the first load, and after a first start that has not saved yet.</summary>
    public TRecord? Latest => _latest;

    /// <summary>Counts the saves that appeared in the folder while the game played and were taken, for holders to follow.</summary>
    public int Taken { get; private set; }

    /// <summary>Whether what this run holds does not reach the file.</summary>
    public bool IsFailing => _isAheadOfFile || _isWithoutFile;

    /// <summary>What a load takes over: none for a first start, or while the file cannot be read.</summary>
    public TRecord? Load(out SaveSource source)
    {
        if (_isLoaded && _latest is not null)
            return KeptValues(out source);

        _isLoaded = true;
        var record = file.Read(out var state);
        if (record is not null)
        {
            (source, _playsFoundSave) = (SaveSource.File, true);
            return _latest = record;
        }

        source = SaveSource.FirstStart;
        if (state == FileState.Unreadable)
        {
            (source, _isWithoutFile) = (SaveSource.Nothing, true);
            PlatformLog.Error($"{Path} is there but cannot be read: this game is not saved until it starts again.");
        }
        return null;
    }

    /// <summary>Keeps the values and writes them if the file may be written.</summary>
    public void Save(TRecord record)
    {
        _latest = record;
        if (_isWithoutFile || (!_playsFoundSave && file.HoldsAnother() && TakeFound()))
            return;
        var wasAhead = _isAheadOfFile;
        _isAheadOfFile = !file.Write(record, logsFailure: !wasAhead);
        if (wasAhead && !_isAheadOfFile)
            PlatformLog.Info($"{Path} holds what memory held again.");
    }

    /// <summary>
    /// Writes again what did not reach the file, and sees to a file that is not the one that this run read or wrote,
    /// whether the game saves again or not.
    /// </summary>
    public void Keep()
    {
        if (!_isLoaded || _isWithoutFile || !(_isAheadOfFile || file.HoldsAnother()))
            return;
        if (_latest is { } latest)
            Save(latest);
        else if (!_playsFoundSave)
            TakeFound();
    }

    private TRecord KeptValues(out SaveSource source)
    {
        Keep();
        if (!_isWithoutFile && !_isAheadOfFile && !file.Exists)
        {
            PlatformLog.Info($"{Path} is missing: it is written again from memory.");
            Save(_latest!);
        }
        source = SaveSource.Memory;
        return _latest!;
    }

    /// <summary>A save that appeared in the folder is the child's: nothing of it is written over, and it is played.</summary>
    private bool TakeFound()
    {
        if (file.Read() is not { } found)
            return false;
        (_latest, _playsFoundSave, _isAheadOfFile) = (found, true, false);
        Taken++;
        PlatformLog.Info($"{Path} has appeared with a save that this game did not write: it is played from now on.");
        return true;
    }
}
