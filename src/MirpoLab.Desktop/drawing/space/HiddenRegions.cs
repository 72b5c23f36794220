namespace MirpoLab.Desktop;

/// <summary>
/// The regions of the screen camera's picture that changed where the UI hides them wholly, as the pet breathing behind a
/// dialog: they are drawn only once something of them comes into sight again.
/// </summary>
internal sealed class HiddenRegions
{
    private readonly ChangedRegions _drawn = new();
    private readonly List<Rect> _waiting = [];
    private ChangedRegions _hidden = new();
    private ChangedRegions _stillHidden = new();

    /// <summary>Of the regions that changed now and those that changed while hidden, the ones to draw now.</summary>
    public List<Rect> InSight(List<Rect> changed, IReadOnlyList<Rect> covered)
    {
        _drawn.Clear();
        _stillHidden.Clear();
        Sort(changed, covered);
        _waiting.Clear();
        _waiting.AddRange(_hidden.All);
        Sort(_waiting, covered);
        (_hidden, _stillHidden) = (_stillHidden, _hidden);
        return _drawn.All;
    }

    /// <summary>Forgets the hidden regions, as when the whole picture is drawn again.</summary>
    public void Clear() => _hidden.Clear();

    private void Sort(List<Rect> regions, IReadOnlyList<Rect> covered)
    {
        foreach (var region in regions)
            (IsHidden(region, covered) ? _stillHidden : _drawn).Add(region);
    }

    private static bool IsHidden(Rect region, IReadOnlyList<Rect> covered)
    {
        for (var i = 0; i < covered.Count; i++)
        {
            if (covered[i].Contains(region))
                return true;
        }
        return false;
    }
}
