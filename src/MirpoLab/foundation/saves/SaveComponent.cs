using System.Text.Json.Serialization.Metadata;

namespace MirpoLab.Foundation;

/// <summary>State that outlives the game, in a file that is rewritten whole. Whoever changes it saves at once.</summary>
public abstract class SaveComponent<T, TRecord>(JsonTypeInfo<TRecord> format) : SingletonObject<T>
    where T : SaveComponent<T, TRecord>
    where TRecord : class
{
    private readonly JsonFile<TRecord> _file = new($".{typeof(T).Name}.json", format);
    private bool _isAheadOfFile;

    public bool IsFind() => _file.Exists;

    public void Save() => _isAheadOfFile = !_file.Write(ToRecord());

    /// <summary>Sets every value as for a new player, without saving.</summary>
    public abstract void FactoryDefault();

    protected abstract TRecord ToRecord();

    /// <summary>Takes over a file's values as they are, and returns its version if that is not the present one.</summary>
    protected abstract int? TakeRecord(TRecord record);

    protected override void OnCreate()
    {
        base.OnCreate();
        FactoryDefault();
    }

    protected void LoadIO()
    {
        // After a failed write the file is the stale copy; reading it would undo what the child has done since.
        if (_isAheadOfFile)
            Save();
        else if (_file.Read() is not { } record)
            CreateFile();
        else if (TakeRecord(record) is { } oldVersion)
            ConvertFile(oldVersion);
    }

    private void CreateFile()
    {
        DebugManager.Instance.Log($"{typeof(T).Name} 新規作成 [{_file.Path}]");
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
