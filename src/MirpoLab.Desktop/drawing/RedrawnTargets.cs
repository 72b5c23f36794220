namespace MirpoLab.Desktop;

/// <summary>
/// The regions of each render target that a frame drew again. A UI quad that shows a target then changes only where those
/// regions land, so a small 3D picture in which one pet dances does not make the whole quad, and what overlaps it, be drawn.
/// </summary>
internal sealed class RedrawnTargets
{
    private readonly Dictionary<Texture, Redraw> _redraws = [];
    private int _frame;

    /// <summary>Notes that a target went from one version to its present one by drawing these regions of its pixels again.</summary>
    public void Note(RenderTarget target, int from, IReadOnlyList<Rect> regions)
    {
        if (!_redraws.TryGetValue(target, out var redraw))
            redraw = new Redraw(new List<Rect>());
        else if (redraw.Frame != _frame || redraw.To != from)
            redraw.Regions.Clear();
        else
            from = redraw.From;
        redraw.Regions.AddRange(regions);
        _redraws[target] = redraw with { From = from, To = target.Version, Frame = _frame };
    }

    /// <summary>The regions, in its pixels, in which a texture came to its present version this frame; false if unknown.</summary>
    public bool TryGet(Texture texture, out int from, out IReadOnlyList<Rect> regions)
    {
        var known = _redraws.TryGetValue(texture, out var redraw) && redraw.Frame == _frame && redraw.To == texture.Version;
        (from, regions) = (redraw.From, known ? redraw.Regions : Array.Empty<Rect>());
        return known;
    }

    /// <summary>Forgets the targets that this frame did not draw, which may be gone.</summary>
    public void EndFrame()
    {
        foreach (var (target, redraw) in _redraws)
        {
            if (redraw.Frame != _frame)
                _redraws.Remove(target);
        }
        _frame++;
    }

    private readonly record struct Redraw(List<Rect> Regions, int From = 0, int To = 0, int Frame = 0);
}
