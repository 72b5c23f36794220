namespace MirpoLab.Content;

/// <summary>
/// The egg that every form is built on, and ways to fit things to it. The pet stands on the origin and faces -z; left and right
/// are the viewer's.
/// </summary>
public static class PetBody
{
    public const float Bottom = 0.75f;
    public const float Top = 8.2f;
    public const float EyeX = 1.63f;
    public const float EyeY = 5.15f;
    public const float BeakY = 4.4f;

    /// <summary>The body is this much thinner from front to back than from side to side.</summary>
    public const float Flatness = 0.9f;

    private static readonly Vector2[] Profile = Contour.Path("M0 0.75 C2.6 0.75 4.3 1.55 4.1 3.77 C3.9 5.98 2.47 8.2 0 8.2");

    // The lower outline is brought forward to pass in front of the ankles.
    private static readonly Mesh Egg = Shapes.Lathe(Color.White, Profile, 44).Scaled(1, 1, Flatness).Outlined(1.3f).Glossy()
        .Map(vertex => vertex with { OutlineLift = vertex.Position.Y < 1.3f ? 1.7f : 0.45f });

    public static Mesh Shape(Color color) => Egg.Painted(color);

    /// <summary>Half the body's width at a height: 4.1 at most, at y = 3.4; 3.2 at y = 6.3; 2.1 at y = 7.5.</summary>
    public static float RadiusAt(float y)
    {
        y = Math.Clamp(y, Bottom, Top);
        var above = Math.Max(1, Array.FindIndex(Profile, point => point.Y >= y - 1e-4f));
        var (a, b) = (Profile[above - 1], Profile[above]);
        return float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y));
    }

    /// <summary>The point of the skin at a height, so many degrees from the front towards the right, lifted off it.</summary>
    public static Vector3 Skin(float degrees, float y, float lift = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return (new Vector3(sin, 0, -cos * Flatness) * RadiusAt(y)) + new Vector3(0, y, 0) + (NormalAt(degrees, y) * lift);
    }

    /// <summary>The point of the skin that is seen at (x, y) from the front.</summary>
    public static Vector3 Front(float x, float y, float lift = 0) => Skin(DegreesAt(x, y), y, lift);

    /// <summary>Pins a mesh that faces the viewer onto the skin at (x, y), lying along it: a badge, a clip, a button.</summary>
    public static Mesh Pin(Mesh mesh, float x, float y, float lift = 0.3f)
    {
        var normal = NormalAt(DegreesAt(x, y), y);
        return mesh.Turned(float.RadiansToDegrees(MathF.Asin(normal.Y)),
            float.RadiansToDegrees(MathF.Atan2(-normal.X, -normal.Z)))
            .At(Front(x, y, lift));
    }

    /// <summary>
    /// Paints a contour, moved to (x, y), on the front. Higher layers lie over lower ones; the eyes are above layer 2.
    /// </summary>
    public static Mesh Patch(Vector2[] contour, float x, float y, Color color, int layer = 1)
    {
        var middle = contour.Aggregate(Vector2.Add) / contour.Length;
        var rings = 1 + (int)(contour.Max(point => Vector2.Distance(point, middle)) / 0.5f);
        var patch = new MeshBuilder().Grid(contour.Length, rings, (i, ring) =>
        {
            var point = Vector2.Lerp(contour[i % contour.Length], middle, (float)ring / rings);
            return Front(x + point.X, y + point.Y, 0.04f + (0.025f * layer));
        }).Open(color).Unshaded();
        return patch.Vertices[0].Normal.Z < 0 ? patch : new Mesh(patch.Vertices, [.. Enumerable.Reverse(patch.Indices)]);
    }

    /// <summary>A cord around the body at a height: a belt, a collar, a hem.</summary>
    public static Mesh Ring(float y, float thickness, Color color, float lift = 0.1f) =>
        Shapes.Torus(RadiusAt(y) + lift, thickness, color).Scaled(1, 1, Flatness).At(0, y);

    /// <summary>Close-fitting, outlined cloth between two heights.</summary>
    /// <param name="gap">How many degrees to each side of the front stay bare, at the lower and at the upper edge.</param>
    /// <param name="flare">How far its lower edge stands off.</param>
    public static Mesh Coat(float from, float to, Color color, (float Low, float High) gap = default, float flare = 0,
        float lift = 0.25f) =>
        Shapes.Sheet(color, 0.12f, (u, v) =>
        {
            var bare = float.Lerp(gap.Low, gap.High, v);
            var degrees = float.Lerp(bare, 360 - bare, u);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return Skin(degrees, float.Lerp(from, to, v), lift) + (new Vector3(sin, 0, -cos) * flare * (1 - v) * (1 - v));
        }, columns: 28, rows: 2 + (int)(to - from));

    internal static Mesh Belly(Color color) => new MeshBuilder().Grid(16, 18, (column, row) =>
    {
        var y = float.Lerp(Bottom, 3.35f, Ease.InOutSine(row / 18f));
        var halfWidth = 2.74f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Max(0, y - 1.3f) / 2.05f, 2)));
        return Skin(DegreesAt(halfWidth, y) * ((column / 8f) - 1), y, 0.05f);
    }).Open(color).Unshaded();

    private static float DegreesAt(float x, float y) =>
        float.RadiansToDegrees(MathF.Asin(Math.Clamp(x / MathF.Max(RadiusAt(y), 0.01f), -0.97f, 0.97f)));

    private static Vector3 NormalAt(float degrees, float y)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Vector3.Normalize(new Vector3(sin, (RadiusAt(y - 0.2f) - RadiusAt(y + 0.2f)) / 0.4f, -cos / Flatness));
    }
}
