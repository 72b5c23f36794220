/*
 * Searches down from a node for canvases and walks the tree under each, handing shown graphics to
 * `Visit` with their frame. The frame is passed down by value, so a group or mask affects its own
 * node and those below, not its siblings. The search ends at the first canvas on a branch.
 */
namespace MirpoLab.Engine;

/// <summary>Lays the UI out and visits its visible graphics in drawing order. Drawing and pointing share it, so they agree.</summary>
public abstract class UiWalker
{
    protected abstract void Visit(Graphic graphic, in UiFrame frame);

    protected void WalkCanvases(Node node)
    {
        if (!node.Active || node.IsDestroyed)
            return;
        if (node.Get<Canvas>() is { } canvas)
        {
            canvas.FitToScreen();
            Walk(node, new UiFrame(node.Rect, canvas.ToScreen, new Rect(Vector2.Zero, World.Current.ScreenSize), 1, 0, true));
            return;
        }
        for (var i = 0; i < node.Children.Count; i++)
            WalkCanvases(node.Children[i]);
    }

    private void Walk(Node node, UiFrame frame)
    {
        // Components all shape the frame before any graphic is visited, so a mask also clips a
        // graphic listed ahead of it on the same node.
        for (var i = 0; i < node.Components.Count; i++)
            frame = Inherit(node.Components[i], frame);
        // Multiplying cannot raise a zero alpha, nor intersecting widen an empty clip, so the
        // whole branch is skipped.
        if (frame.Alpha <= 0 || frame.Clip.IsEmpty)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsShown: true } graphic)
                Visit(graphic, frame);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && !child.StartsOwnSpace && child.Scale.X != 0 && child.Scale.Y != 0)
                Walk(child, frame with { Rect = child.RectWithin(frame.Rect), ToScreen = child.MatrixWithin(frame.Rect) * frame.ToScreen });
        }
    }

    /// <summary>
    /// Nested groups of alpha 0.5 and 0.5 give 0.25, but greyness 0.3 and 0.6 give 0.6.
    /// </summary>
    private static UiFrame Inherit(Component component, in UiFrame frame) => component switch
    {
        CanvasGroup group => frame with
        {
            Alpha = frame.Alpha * group.Alpha,
            Greyness = MathF.Max(frame.Greyness, group.Greyness),
            TakesTaps = frame.TakesTaps && group.TakesTaps,
        },
        RectMask mask => frame with { Clip = Clip(frame, frame.Rect.Inset(mask.Insets)) },
        _ => frame,
    };

    private static Rect Clip(in UiFrame frame, Rect window) =>
        window.IsEmpty ? default : frame.Clip.Intersect(window.Transformed(frame.ToScreen));
}
