namespace MirpoLab.Foundation;

/// <summary>Numbers kept by key from one run to the next.</summary>
public sealed class StoredSettings
{
    private Dictionary<string, float>? _values;
    private int _taken;

    private static SaveSlot<Dictionary<string, float>> Slot => SaveMemory.Settings;

    private Dictionary<string, float> Values
    {
        get
        {
            if (_values is not null && _taken == Slot.Taken)
                return _values;
            var record = _values is null ? Slot.Load(out _) : Slot.Latest;
            _taken = Slot.Taken;

            // A number too large for a float reads as infinity, which could not be written back.
            return _values = record?.Where(each => float.IsFinite(each.Value)).ToDictionary() ?? [];
        }
    }

    public float GetFloat(string key, float fallback) => Values.GetValueOrDefault(key, fallback);

    /// <summary>Stores a value at once. Storing the same value again costs nothing.</summary>
    public void SetFloat(string key, float value)
    {
        if (Values.TryGetValue(key, out var stored) && stored == value)
            return;
        Values[key] = value;
        Slot.Save(Values);
    }
}
