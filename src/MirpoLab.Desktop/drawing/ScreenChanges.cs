namespace MirpoLab.Desktop;

/// <summary>
/// Remembers the UI's quads of the frame drawn last and finds the regions of the screen in which the next frame differs, so
/// that a frame in which only the pet breathes draws the pet's corner and a frame in which nothing moves draws nothing.
/// </summary>
internal sealed class ScreenChanges(RedrawnTargets redrawn)
{
    private readonly ChangedRegions _regions = new();
    private readonly HashSet<Drawn> _redrawnInPlace = [];
    private List<Drawn> _before = [];
    private List<Drawn> _now = [];
    private HashSet<Drawn> _beforeSet = [];
    private HashSet<Drawn> _nowSet = [];
    private (Vector2 Size, object? Ground)? _setting;

    /// <summary>Makes the next frame draw the whole screen, as after something else has drawn over it.</summary>
    public void Forget() => _setting = null;

    /// <summary>
    /// The regions, in screen pixels, to draw again. The ground is what lies under the UI, and its changes are the regions in
    /// which it now differs.
    /// </summary>
    public List<Rect> Update(IReadOnlyList<Quad> quads, Vector2 size, object? ground, IReadOnlyList<Rect> groundChanges)
    {
        (_before, _now, _beforeSet, _nowSet) = (_now, _before, _nowSet, _beforeSet);
        _now.Clear();
        _nowSet.Clear();
        for (var i = 0; i < quads.Count; i++)
        {
            var drawn = new Drawn(quads[i], quads[i].Texture.Version);
            _now.Add(drawn);
            _nowSet.Add(drawn);
        }

        _regions.Clear();
        var screen = new Rect(Vector2.Zero, size);
        FindRedrawnInPlace(screen);
        var setting = (size, ground);
        if (_setting != setting || !KeepOrder())
            _regions.Add(screen);
        _setting = setting;
        for (var i = 0; i < groundChanges.Count; i++)
            _regions.Add(WholePixels(groundChanges[i], screen));
        AddMissing(_now, _beforeSet, screen);
        AddMissing(_before, _nowSet, screen);
        return _regions.All;
    }

    /// <summary>Whole pixels that hold a region, within the screen.</summary>
    private static Rect WholePixels(Rect region, Rect screen) =>
        Rect.Between(
            new Vector2(MathF.Floor(region.X), MathF.Floor(region.Y)),
            new Vector2(MathF.Ceiling(region.Max.X), MathF.Ceiling(region.Max.Y))).Intersect(screen);

    private static Rect Bounds(in Quad quad) => quad.Rect.Transformed(quad.ToScreen).Intersect(quad.Clip);

    /// <summary>
    /// False when quads that both frames draw lie in another order: where two of them overlap, the picture would differ
    /// although neither quad has changed.
    /// </summary>
    private bool KeepOrder()
    {
        int before = 0, now = 0;
        while (true)
        {
            while (before < _before.Count && !IsKept(_before[before], _nowSet))
                before++;
            while (now < _now.Count && !IsKept(_now[now], _beforeSet))
                now++;
            if (before == _before.Count || now == _now.Count)
                return before == _before.Count && now == _now.Count;
            if (!IsSame(_before[before++], _now[now++]))
                return false;
        }
    }

    /// <summary>
    /// Finds the quads that show a render target which this frame drew again in parts, and adds where those parts land in
    /// place of the whole quad.
    /// </summary>
    private void FindRedrawnInPlace(Rect screen)
    {
        _redrawnInPlace.Clear();
        for (var i = 0; i < _now.Count; i++)
        {
            var now = _now[i];
            if (_beforeSet.Contains(now) || !redrawn.TryGet(now.Quad.Texture, out var from, out var parts) ||
                !_beforeSet.Contains(now with { Version = from }))
                continue;
            _redrawnInPlace.Add(now);
            _redrawnInPlace.Add(now with { Version = from });
            for (var j = 0; j < parts.Count; j++)
                _regions.Add(WholePixels(OnScreen(now.Quad, parts[j]), screen));
        }
    }

    /// <summary>Where a quad shows a region of its texture's pixels, with the pixels that smoothing blends into it.</summary>
    private static Rect OnScreen(in Quad quad, Rect pixels)
    {
        var size = quad.Texture.Size;
        var (from, to) = (((pixels.Min - Vector2.One) / size) - quad.Uv.Min, ((pixels.Max + Vector2.One) / size) - quad.Uv.Min);
        var (low, high) = (Vector2.Clamp(Vector2.Min(from, to) / quad.Uv.Size, Vector2.Zero, Vector2.One),
            Vector2.Clamp(Vector2.Max(from, to) / quad.Uv.Size, Vector2.Zero, Vector2.One));
        if (low.X >= high.X || low.Y >= high.Y)
            return default;
        var part = Rect.Between(quad.Rect.Min + (quad.Rect.Size * low), quad.Rect.Min + (quad.Rect.Size * high));
        var shown = part.Transformed(quad.ToScreen).Intersect(quad.Clip);
        return shown.IsEmpty ? default : Rect.Between(shown.Min - Vector2.One, shown.Max + Vector2.One);
    }

    private bool IsKept(in Drawn drawn, HashSet<Drawn> other) => other.Contains(drawn) || _redrawnInPlace.Contains(drawn);

    private bool IsSame(in Drawn a, in Drawn b) => a == b || (a.Quad == b.Quad && _redrawnInPlace.Contains(a));

    private void AddMissing(List<Drawn> these, HashSet<Drawn> from, Rect screen)
    {
        for (var i = 0; i < these.Count; i++)
        {
            if (!IsKept(these[i], from))
                _regions.Add(WholePixels(Bounds(these[i].Quad), screen));
        }
    }

    /// <summary>A quad with its texture's version as it was.</summary>
    private readonly record struct Drawn(Quad Quad, int Version);
}
