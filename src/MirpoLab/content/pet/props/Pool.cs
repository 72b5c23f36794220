namespace MirpoLab.Content;

/// <summary>An oval paddling pool, full to the brim, and what floats in it.</summary>
internal static class Pool
{
    public const float Surface = 2.3f;

    private const float Radius = 9;
    private const float Flatness = 0.56f;

    public static Mesh Basin => Mesh.Of(
        Shapes.Torus(Radius, 0.6f, Color.White).Painted(point => Sectors.Of(point, 18) % 2 == 0 ? Palette.Sun : Color.White)
            .At(0, 0.6f),
        Shapes.Cylinder(Radius - 0.5f, Surface - 0.2f, Color.Hex(0x8fdcff)).Unshaded().At(0, 0.2f)).Scaled(1, 1, Flatness);

    /// <summary>A round wall of wave crests, to be turned inside <see cref="Oval"/> so that they travel.</summary>
    public static Mesh Waves => Shapes.Sheet(Color.Hex(0x4fb4f7), 0.15f, (u, v) => new Vector3(
            (Radius - 0.25f) * float.SinPi(2 * u),
            float.Lerp(0.6f, Surface + 0.75f - (0.9f * MathF.Abs(float.SinPi(14 * u))), v),
            (Radius - 0.25f) * float.CosPi(2 * u)),
        columns: 84, rows: 1).Outlined(0.7f).Unshaded();

    public static Vector3 Oval => new(1, 1, Flatness);

    /// <summary>Fits round the standing pet.</summary>
    public static Mesh SwimRing => Shapes.Torus(4.5f, 0.8f, Color.White)
        .Painted(point => Sectors.Of(point, 12) % 2 == 0 ? Palette.Heart : Color.White)
        .Scaled(1, 1, PetBody.Flatness).At(0, 2.2f);

    /// <summary>Swims to the right.</summary>
    public static Mesh Fish => Mesh.Of(
        Shapes.Puffy(Contour.Path("M-0.7 0 L-2 0.8 L-1.7 0 L-2 -0.8"), 0.3f, Palette.Coral),
        Shapes.Ellipsoid(1.3f, 0.9f, 0.5f, Palette.Body),
        Shapes.Flat(Contour.Circle(0.17f), Palette.Ink).At(0.6f, 0.2f, -0.5f));
}
