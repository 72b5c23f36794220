/*
 * Keeps a rectangle as its lowest corner and size, from which the other corner, the centre, the
 * tests and the combinations are worked out.
 */
namespace MirpoLab.Engine;

/// <summary>An upright rectangle, given by its corner with the lowest coordinates and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + (Size / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Neither orders nor clamps the corners, so a max below min gives a negative size.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Without overlap the size is negative, which IsEmpty reports: spans 0 to 1 and 3 to 4 give a
    /// width of -2.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inset(Insets by) => Between(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>The upright box around this rectangle after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Each side adds its absolute extent on both axes, so a quarter turn makes a 4 by 2
        // rectangle 2 by 4.
        var size = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width)
            + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
