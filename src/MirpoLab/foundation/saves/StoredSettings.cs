namespace MirpoLab.Foundation;

/// <summary>Numbers kept by key from one run to the next.</summary>
public sealed class StoredSettings
{
    private readonly JsonFile<Dictionary<string, float>> _file = new(".Settings.json", SaveFormats.Compact.Settings);

    // A number too large for a float reads as infinity, which could not be written back.
    private Dictionary<string, float> Values =>
        field ??= _file.Read()?.Where(each => float.IsFinite(each.Value)).ToDictionary() ?? [];

    public float GetFloat(string key, float fallback) => Values.GetValueOrDefault(key, fallback);

    /// <summary>Stores a value at once. Storing the same value again costs nothing.</summary>
    public void SetFloat(string key, float value)
    {
        if (Values.TryGetValue(key, out var stored) && stored == value)
            return;
        Values[key] = value;
        _file.Write(Values);
    }
}
