namespace MirpoLab.Engine;

/// <summary>
/// Notes since when each handler has been in sight: drawn, on the screen, at least half faded in and not wholly covered by
/// something that takes taps. A handler that has only just come into sight takes no press, wherever the pointer was: a
/// child's quick second tap is not for the dialog, page or panel that its first tap brought up.
/// </summary>
internal sealed class Sightings : UiWalker
{
    /// <summary>How long a handler must have been in sight before it takes a press.</summary>
    public const double SightTime = 0.3;

    /// <summary>Below this much of its opacity, what fades in or out is not yet, or no longer, seen.</summary>
    private const float SeenAlpha = 0.5f;

    private readonly List<Seen> _drawn = [];
    private readonly Dictionary<IPointerHandler, double> _since = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<IPointerHandler> _inSight = new(ReferenceEqualityComparer.Instance);
    private readonly List<IPointerHandler> _gone = [];

    /// <summary>Looks at the UI as the frame begins.</summary>
    public void Look(Node root)
    {
        _drawn.Clear();
        _inSight.Clear();
        WalkCanvases(root);
        for (var i = 0; i < _drawn.Count; i++)
        {
            if (_drawn[i] is { Handler: { } handler, Alpha: >= SeenAlpha } && !_inSight.Contains(handler) && !IsCovered(i))
                _inSight.Add(handler);
        }

        var now = World.Current.Clock.Awake;
        foreach (var handler in _inSight)
            _since.TryAdd(handler, now);
        _gone.Clear();
        foreach (var handler in _since.Keys)
        {
            if (!_inSight.Contains(handler))
                _gone.Add(handler);
        }
        foreach (var handler in _gone)
            _since.Remove(handler);
    }

    /// <summary>Whether a handler has not been in sight long enough to take a press.</summary>
    public bool IsNew(IPointerHandler handler) =>
        !_since.TryGetValue(handler, out var since) || World.Current.Clock.Awake - since < SightTime - Time.Slack;

    protected override void Visit(Graphic graphic, in UiFrame frame)
    {
        if (!graphic.TakesTaps || !frame.TakesTaps)
            return;
        var bounds = frame.Rect.Transformed(frame.ToScreen).Intersect(frame.Clip);
        if (!bounds.IsEmpty)
            _drawn.Add(new Seen(graphic.Node, graphic.Node.FindAbove<IPointerHandler>(), bounds, frame.Alpha));
    }

    /// <summary>Whether something drawn later, which is no part of the handler, covers all of a graphic.</summary>
    private bool IsCovered(int index)
    {
        var seen = _drawn[index];
        var owner = (seen.Handler as Component)?.Node;
        for (var i = index + 1; i < _drawn.Count; i++)
        {
            var cover = _drawn[i];
            if (cover.Alpha >= SeenAlpha && cover.Handler != seen.Handler && cover.Bounds.Contains(seen.Bounds)
                && !IsPartOf(cover.Node, owner))
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsPartOf(Node node, Node? owner)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each == owner)
                return true;
        }
        return false;
    }

    private readonly record struct Seen(Node Node, IPointerHandler? Handler, Rect Bounds, float Alpha);
}
