/*
 * Builds the snow and a snowman's parts, with sizes that depend on the two radii although most are
 * written as plain numbers. Face, Carrot and Bucket fit a ball of HeadRadius, and Scarf one of
 * BodyRadius, so changing a radius means moving them too. Ball takes its radius from the caller
 * and scales its dents to match.
 */
namespace MirpoLab.Content;

/// <summary>Snow, and what a snowman is dressed with. His things are about the middle of the ball that they go on.</summary>
internal static class Snow
{
    public const float BodyRadius = 3.3f;
    public const float HeadRadius = 2.5f;

    private static readonly Color White = Color.Hex(0xf7fcff);
    private static readonly Color Red = Color.Hex(0xf2566e);

    /// <summary>
    /// Every sixth point repeats the same sine, which pushes the edge in and out by up to 4% for a
    /// wavy outline. Raised by 0.025, the 0.04 thick slab keeps its underside 0.005 above the
    /// ground.
    /// </summary>
    public static Mesh Field => Shapes.Slab(
        [.. Contour.Ellipse(12, 5).Select((point, i) => point * (1 + (0.04f * float.SinPi(i / 3f))))], 0.04f, White)
        .Turned(x: 90).Outlined(0.6f).Unshaded().At(0, 0.025f);

    public static Mesh Flake => Shapes.Puffy(Contour.Star(0.6f, 6, 0.5f), 0.15f, White).Outlined(0.4f).Unshaded();

    /// <summary>
    /// The eyes' middles are 2.48 from the origin, almost on the head's surface at 2.5, so about
    /// half of each coal shows. Mouth and cheeks lie about 0.05 outside it.
    /// </summary>
    public static Mesh Face => Mesh.Of(
        Coal(0.3f).At(0.95f, 0.45f, -2.25f).BothSides(),
        Shapes.Stroke(0.1f, Palette.Ink, "M-0.7 -0.8 Q0 -1.4 0.7 -0.8").Outlined(0).At(0, 0, -2.32f),
        Shapes.Flat(Contour.Ellipse(0.38f, 0.26f), Color.Hex(0xffb3c8)).Turned(y: -35).At(1.5f, -0.3f, -2.05f).BothSides());

    /// <summary>
    /// The sideways turn shows the carrot's length; pointed straight at the viewer, it would look
    /// like a disc.
    /// </summary>
    public static Mesh Carrot =>
        Shapes.Cone(0.42f, 1.9f, Color.Hex(0xff9436)).Outlined(0.7f).Turned(x: -105, y: 35).At(0, -0.1f, -2.3f);

    /// <summary>
    /// At y = 1.95 the head is 1.57 wide from its axis, so the rim of 1.6 fits round it. Tilting
    /// after the lift turns the bucket about the head's middle and keeps it seated.
    /// </summary>
    public static Mesh Bucket => (Shapes.Cone(1.6f, 2.1f, Palette.Head, 1.15f) + Shapes.Torus(1.6f, 0.16f, Palette.Sky))
        .At(0, 1.95f).Turned(z: -14);

    /// <summary>
    /// Also holds the two coal buttons down the front of the body.
    /// </summary>
    public static Mesh Scarf => Mesh.Of(
        Shapes.Torus(1.95f, 0.5f, Red).At(0, 2.85f),
        Shapes.Box(1, 2.2f, 0.3f, Red, 0.12f).Turned(x: 32, z: 12).At(1.3f, 1.8f, -2.7f),
        Coal(0.28f).At(0, 0.9f, -3.15f),
        Coal(0.28f).At(0, -0.4f, -3.25f));

    /// <summary>A twig in a mitten, upright about its root.</summary>
    public static Mesh Arm => Mesh.Of(
        Shapes.Rod(0.17f, Color.Hex(0xa9765c), default, new(0, 2.2f, 0)),
        Shapes.Puffy(Contour.Ellipse(0.6f, 0.75f), 0.6f, Red).At(0, 2.7f),
        Shapes.Puffy(Contour.Circle(0.3f), 0.4f, Red).At(0.6f, 2.45f));

    /// <summary>A few pale dents show it rolling.</summary>
    public static Mesh Ball(float radius) => Shapes.Lathe(White, Contour.Arc(radius, radius, -90, 90, 12), 28).Turned(x: 90)
        + Mesh.Repeat(3, i => Shapes.Flat(Contour.Ellipse(0.13f * radius, 0.07f * radius), Palette.Sky).At(0, 0, -radius - 0.02f)
            .Turned(x: 48).Turned(z: 120 * i));

    private static Mesh Coal(float radius) => Shapes.Ball(radius, Palette.Ink).Outlined(0);
}
