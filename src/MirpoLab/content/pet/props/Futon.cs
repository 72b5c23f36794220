/*
 * Builds a bed from two meshes that the caller places separately: a mattress whose underside lies
 * at y = 0, and a quilt shaped wholly by QuiltAt. The sheet, its white hem and the stars all
 * sample that one function, so a change to it moves them together.
 */
namespace MirpoLab.Content;

/// <summary>Bedding for a pet that lies with its head to the left.</summary>
internal static class Futon
{
    public const float Height = 0.8f;

    public static Mesh Mattress() => Shapes.Box(16.6f, Height, 10, Color.Hex(0xffc2d4), 0.4f).At(-0.4f, Height / 2)
        + Shapes.Box(4.6f, 2.1f, 5, Color.White, 1).Turned(z: -14).At(-5.2f, 2.2f);

    /// <summary>Heaped over the sleeper, about the middle of its foot end.</summary>
    public static Mesh Quilt()
    {
        // Across stays at or below 0.3, short of the ridge at 0.5, so the stars lie on the quilt's
        // -z side.
        Vector2[] stars = [new(0.06f, 0.14f), new(0.17f, 0.17f), new(0.3f, 0.15f), new(0.1f, 0.33f), new(0.24f, 0.36f),
            new(0.13f, 0.54f)];
        return Mesh.Of(
            Shapes.Sheet(Palette.Head, 0.2f, QuiltAt, columns: 20, rows: 10),
            Shapes.Tube(0.5f, Color.White, [.. Enumerable.Range(0, 21).Select(i => QuiltAt(i / 20f, 0))]),
            Mesh.Of(stars.Select(place => Shapes.Flat(Contour.Star(0.55f), Palette.Sun).Turned(x: 110 * place.X, y: -50 * place.Y)
                .At(QuiltAt(place.X, place.Y) + new Vector3(0.1f, 0.1f, -0.35f)))));
    }

    private static Vector3 QuiltAt(float across, float along)
    {
        // Stopping short of 0 and 1 keeps the sine positive: the float sine of pi is slightly
        // negative, and a negative base with a fractional power gives NaN. The 0.48 below protects
        // the cosine likewise.
        var (sin, cos) = MathF.SinCos(MathF.PI * float.Lerp(0.005f, 0.995f, across));
        var (run, fall) = MathF.SinCos(along * MathF.PI * 0.48f);
        var y = 7.7f * MathF.Pow(fall, 0.8f) * MathF.Pow(sin, 0.62f);
        return new Vector3((8 * (run - 1)) + (0.36f * y * (1 - run)), y, -5.1f * cos * (0.6f + (0.4f * fall)));
    }
}
