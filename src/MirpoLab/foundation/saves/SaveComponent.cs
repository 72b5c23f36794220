namespace MirpoLab.Foundation;

/// <summary>State that outlives the game, in a file that is rewritten whole. Whoever changes it saves at once.</summary>
public abstract class SaveComponent<T, TRecord> : SingletonObject<T>
    where T : SaveComponent<T, TRecord>
    where TRecord : class
{
    // A write that failed is tried again about once a second, so that a folder that comes back gets what memory holds.
    private const double RetryInterval = 1;

    private double _lastTry;

    public bool IsFind() => Slot.Exists;

    public void Save()
    {
        _lastTry = Time.Seconds;
        Slot.Save(ToRecord());
    }

    /// <summary>Sets every value as for a new player, without saving.</summary>
    public abstract void FactoryDefault();

    /// <summary>The file and what this run holds of it, which a scene load does not take away.</summary>
    protected abstract SaveSlot<TRecord> Slot { get; }

    protected abstract TRecord ToRecord();

    /// <summary>Takes over a file's values as they are, and returns its version if that is not the present one.</summary>
    protected abstract int? TakeRecord(TRecord record);

    protected override void OnCreate()
    {
        base.OnCreate();
        FactoryDefault();
    }

    protected override void OnUpdate()
    {
        if (Slot.IsAheadOfFile && Time.Seconds - _lastTry >= RetryInterval)
            Save();
    }

    protected void LoadIO()
    {
        var record = Slot.Load(out var source);
        switch (source)
        {
            case SaveSource.File when TakeRecord(record!) is { } oldVersion:
                ConvertFile(oldVersion);
                break;
            case SaveSource.Memory:
                TakeRecord(record!);
                Save();
                break;
            case SaveSource.FirstStart:
                CreateFile();
                break;
            case SaveSource.Nothing:
                FactoryDefault();
                Save();
                break;
        }
    }

    private void CreateFile()
    {
        DebugManager.Instance.Log($"{typeof(T).Name} 新規作成 [{Slot.Path}]");
        FactoryDefault();
        Save();
    }

    private void ConvertFile(int oldVersion)
    {
        DebugManager.Instance.Log($"<color=green>{typeof(T).Name} <color=yellow>ver. [{oldVersion}]</color> "
            + "のセーブファイルを読み込みました。データを変換しました。</color>");
        Save();
    }
}
