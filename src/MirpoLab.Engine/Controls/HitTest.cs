namespace MirpoLab.Engine;

/// <summary>Walks the UI in drawing order, keeping the last graphic that lies under a point.</summary>
internal sealed class HitTest : UiWalker
{
    private Vector2 _point;
    private Graphic? _found;

    public Graphic? Topmost(Node root, Vector2 point)
    {
        (_point, _found) = (point, null);
        WalkCanvases(root);
        return _found;
    }

    protected override void Visit(Graphic graphic, in UiFrame frame)
    {
        if (graphic.TakesTaps && frame.TakesTaps && frame.Clip.Contains(_point)
            && Matrix3x2.Invert(frame.ToScreen, out var toLocal) && frame.Rect.Contains(Vector2.Transform(_point, toLocal)))
        {
            _found = graphic;
        }
    }
}
