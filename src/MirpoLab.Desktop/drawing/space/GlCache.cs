namespace MirpoLab.Desktop;

/// <summary>
/// Makes things on the graphics card when they are asked for and frees them once they have gone unused for a while.
/// </summary>
internal sealed class GlCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept)
    where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> _entries = [];
    private long _frame;

    public TValue Get(TKey key)
    {
        var value = _entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
        _entries[key] = (value, _frame);
        return value;
    }

    /// <summary>Frees everything at once.</summary>
    public void Clear()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }

    public void EndFrame()
    {
        if (++_frame % framesKept != 0)
            return;
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed >= _frame - framesKept)
                continue;
            entry.Value.Dispose();
            _entries.Remove(key);
        }
    }
}
