namespace MirpoLab.Content;

/// <summary>Bedding for a pet that lies with its head to the left.</summary>
internal static class Futon
{
    public const float Height = 0.8f;

    private const int Stripes = 7;

    public static Mesh Mattress() => Shapes.Box(16.6f, Height, 10.4f, Color.Hex(0xffc2d4), 0.4f).At(-0.4f, Height / 2)
        + Shapes.Box(4.6f, 1.9f, 5, Color.White, 0.9f).Turned(z: -10).At(-5.5f, 2.1f);

    /// <summary>Heaped over the sleeper, about the middle of its foot end.</summary>
    public static Mesh Quilt() => Mesh.Repeat(Stripes, stripe =>
        Shapes.Sheet(stripe == 0 ? Color.White : stripe % 2 == 1 ? Palette.Head : Palette.Sky, 0.2f,
            (u, v) => QuiltAt(u, (stripe + v) / Stripes), columns: 14, rows: 2).Outlined(0.8f));

    private static Vector3 QuiltAt(float across, float along)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * float.Lerp(0.01f, 0.99f, across));
        var (run, fall) = MathF.SinCos(along * MathF.PI * 0.485f);
        var height = 9.2f * MathF.Pow(fall, 0.85f);
        var y = height * MathF.Pow(sin, 0.55f);
        return new Vector3((8.2f * (run - 1)) + (0.3f * y * (1 - run)), y - 0.1f, -4.7f * cos);
    }
}
