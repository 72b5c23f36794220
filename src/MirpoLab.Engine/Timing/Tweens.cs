/*
 * Builds tweens that start from the value a property has at the moment of the call. Each extension
 * hands a setter to a Between overload, which wraps it in an interpolation and passes the node as
 * the tween's target. Through that target the tween stops when the node is destroyed or given to
 * Tween.StopAll.
 */
namespace MirpoLab.Engine;

/// <summary>Tweens of the usual properties, each from its present value to exactly the one given.</summary>
public static class Tweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Between(group.Node, group.Alpha, alpha, duration, value => group.Alpha = value);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Between(graphic.Node, graphic.Alpha, alpha, duration, value => graphic.Alpha = value);

    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) =>
        Between(node, node.Scale, scale, duration, value => node.Scale = value);

    public static Tween MoveTo(this Node node, Vector3 position, float duration) =>
        Between(node, node.Position, position, duration, value => node.Position = value);

    public static Tween MoveXTo(this Node node, float x, float duration) =>
        Between(node, node.X, x, duration, value => node.X = value);

    public static Tween MoveYTo(this Node node, float y, float duration) =>
        Between(node, node.Y, y, duration, value => node.Y = value);

    /// <summary>
    /// From 2 to 4, an eased progress of 0.5 sets 3. Lerp does not clamp, so an ease such as
    /// OutBack passes the goal before the last call, with 1, lands on it.
    /// </summary>
    private static Tween Between(Node target, float from, float to, float duration, Action<float> set) =>
        new(duration, progress => set(float.Lerp(from, to, progress)), target);

    private static Tween Between(Node target, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        new(duration, progress => set(Vector3.Lerp(from, to, progress)), target);
}
