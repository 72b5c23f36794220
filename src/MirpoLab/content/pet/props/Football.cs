namespace MirpoLab.Content;

/// <summary>A white ball with twelve dark pentagons, about the origin.</summary>
internal static class Football
{
    public const float Radius = 1.8f;

    /// <summary>The angle between the middles of two neighbouring pentagons.</summary>
    private const float Apart = 63.43f;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var pentagon = Shapes.Lathe(Palette.Ink, Contour.Arc(Radius + 0.05f, Radius + 0.05f, 68, 90, 2), 5).Outlined(0);
        var seam = Shapes.Box(0.66f, 0.06f, 0.09f, Palette.Ink).Outlined(0).At(0, Radius).Turned(z: -Apart / 2);
        var patch = pentagon + seam.Around(5);
        var half = patch + patch.Turned(y: 180).Turned(z: -Apart).Around(5);
        return (Shapes.Ball(Radius, Color.White) + half + half.Turned(z: 180)).Turned(x: -80);
    }
}
