namespace MirpoLab.Engine;

/// <summary>Chained calls that let scene code read like a picture of its screen.</summary>
public static class Placement
{
    /// <summary>Adds children, which are drawn in this order over their parent.</summary>
    public static T With<T>(this T item, params IEnumerable<ISceneItem> children) where T : ISceneItem
    {
        foreach (var child in children)
            child.Node.SetParent(item.Node);
        return item;
    }

    /// <summary>Adds a further component to the item's object.</summary>
    public static T Having<T>(this T item, Component component) where T : ISceneItem =>
        item.Change(component, static (node, value) => node.Add(value));

    /// <summary>Hands the item out of a nested expression.</summary>
    public static T As<T>(this T item, out T captured) where T : ISceneItem => captured = item;

    public static T Named<T>(this T item, string name) where T : ISceneItem =>
        item.Change(name, static (node, value) => node.Name = value);

    public static T Off<T>(this T item) where T : ISceneItem => item.Change(false, static (node, value) => node.Active = value);

    public static T At<T>(this T item, float x, float y, float z = 0) where T : ISceneItem =>
        item.Change(new Vector3(x, y, z), static (node, value) => node.Position = value);

    public static T Scaled<T>(this T item, float scale) where T : ISceneItem =>
        item.Change(new Vector3(scale), static (node, value) => node.Scale = value);

    /// <summary>Turns by angles in degrees. In a UI only z counts, anticlockwise.</summary>
    public static T Turned<T>(this T item, float x = 0, float y = 0, float z = 0) where T : ISceneItem =>
        item.Change(Turn.Degrees(x, y, z), static (node, value) => node.Rotation = value);

    public static T Sized<T>(this T item, float width, float height) where T : ISceneItem =>
        item.Change(new Vector2(width, height), static (node, value) => node.Size = value);

    /// <summary>Measures the position from a point of the parent's rectangle instead of its centre.</summary>
    public static T Anchored<T>(this T item, Vector2 anchor) where T : ISceneItem => item.Spanning(anchor, anchor);

    public static T Pivoted<T>(this T item, Vector2 pivot) where T : ISceneItem =>
        item.Change(pivot, static (node, value) => node.Pivot = value);

    /// <summary>Stretches over the parent's rectangle, less a margin on every side.</summary>
    public static T Filling<T>(this T item, float margin = 0) where T : ISceneItem =>
        item.Spanning(Anchor.BottomLeft, Anchor.TopRight).Sized(-2 * margin, -2 * margin);

    /// <summary>Stretches between two points of the parent's rectangle.</summary>
    public static T Spanning<T>(this T item, Vector2 min, Vector2 max) where T : ISceneItem =>
        item.Change((min, max), static (node, value) => (node.AnchorMin, node.AnchorMax) = value);

    // The value is handed through, not captured: animations call these in every frame.
    private static T Change<T, TValue>(this T item, TValue value, Action<Node, TValue> change) where T : ISceneItem
    {
        change(item.Node, value);
        return item;
    }
}
