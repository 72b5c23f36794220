namespace MirpoLab.Engine;

// An object's rectangle in a UI. Anchors and pivot are fractions, from (0, 0) at the bottom left to (1, 1).
public sealed partial class Node
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size beyond the span between the anchors: the whole size when they lie on one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The rectangle in the object's own coordinates, whose origin is the pivot.</summary>
    public Rect Rect => RectWithin(Parent?.Rect ?? default);

    /// <summary>From the object's own coordinates to screen pixels, whose origin is the bottom left.</summary>
    public Matrix3x2 ScreenMatrix =>
        Get<Canvas>()?.ToScreen ?? (Parent is null ? Matrix3x2.Identity : MatrixWithin(Parent.Rect) * Parent.ScreenMatrix);

    /// <summary>The box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(ScreenMatrix);

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    internal Rect RectWithin(Rect parent)
    {
        var size = (parent.Size * (AnchorMax - AnchorMin)) + Size;
        return new Rect(-size * Pivot, size);
    }

    internal Matrix3x2 MatrixWithin(Rect parent)
    {
        var origin = parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        var matrix = Matrix3x2.CreateScale(Scale.X, Scale.Y);
        if (!Rotation.IsIdentity)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(Rotation.Z, Rotation.W));
        matrix.Translation = origin + new Vector2(Position.X, Position.Y);
        return matrix;
    }
}
