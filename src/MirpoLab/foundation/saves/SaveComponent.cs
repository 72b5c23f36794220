namespace MirpoLab.Foundation;

/// <summary>State that outlives the game, in a file that is rewritten whole. Whoever changes it saves at once.</summary>
public abstract class SaveComponent<T, TRecord> : SingletonObject<T>
    where T : SaveComponent<T, TRecord>
    where TRecord : class
{
    // How many saves that appeared in the folder these values have taken.
    private int _taken;

    public bool IsFind() => Slot.Exists;

    public void Save()
    {
        Follow();
        Slot.Save(ToRecord());
        Follow();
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
        SaveMemory.Keep(Time.Seconds);
        Follow();
    }

    protected void LoadIO()
    {
        var record = Slot.Load(out var source);
        _taken = Slot.Taken;
        switch (source)
        {
            case SaveSource.File when TakeRecord(record!) is { } oldVersion:
                ConvertFile(oldVersion);
                break;
            case SaveSource.Memory:
                TakeRecord(record!);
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

    /// <summary>Plays at once a save that appeared in the folder and was taken as the child's.</summary>
    private void Follow()
    {
        if (_taken == Slot.Taken)
            return;
        _taken = Slot.Taken;
        if (TakeRecord(Slot.Latest!) is { } oldVersion)
            ConvertFile(oldVersion);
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
