/*
 * Models the room's toys from simple solids, with flat shapes for signs, faces and windows.
 * Smaller z is nearer the viewer, so each flat detail sits slightly in front of the solid it
 * decorates. Cube, Gore and Wheel serve the public models, which lift their parts so that the
 * ground is at y = 0.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>What lies about in the room. Each toy stands on the origin.</summary>
internal static class Toys
{
    public static Mesh Blocks() => Mesh.Of(
        Cube(Palette.Head, Contour.Star(0.55f)).Turned(y: -8).At(-1.15f, 0),
        Cube(Palette.Sun, Contour.Heart(0.48f)).Turned(y: 10).At(1.15f, 0),
        Slab(Contour.Path("M-1.3 0 L1.3 0 L0 1.6"), 1.4f, Palette.Heart).At(0, 2.05f));

    /// <summary>
    /// The half circle from -90 to 90 degrees is spun into a ball. It is painted before it is
    /// turned, so the stripes tilt with the ball. The 24 sides give each of the six stripes four.
    /// </summary>
    public static Mesh BeachBall() => Lathe(Color.White, Contour.Arc(1.5f, 1.5f, -90, 90, 12), sides: 24)
        .Glossy().Painted(Gore).Turned(x: -50, z: 25).At(0, 1.55f);

    /// <summary>
    /// The cab reaches from y 0.7 to 2.9, where the roof begins. Its front is at z -0.85, so the
    /// window goes at -0.88.
    /// </summary>
    public static Mesh Train() => Mesh.Of(
        Rod(0.75f, Red, new(-1.3f, 1.5f, 0), new(0, 1.5f, 0)),
        Cone(0.25f, 1, Palette.Sun, topRadius: 0.45f).At(-1.2f, 2.1f),
        Block(1.7f, 2.2f, 1.7f, Palette.Head, 0.2f).At(0.9f, 0.7f),
        Inked(margin => Contour.Rectangle(0.75f + margin, 0.7f + margin, 0.15f), Palette.Cream).At(0.9f, 2.15f, -0.88f),
        Block(2.2f, 0.35f, 2, Red, 0.15f).At(0.9f, 2.9f),
        Wheel(0.5f).At(-1.25f, 0, -0.9f),
        Wheel(0.7f).At(0.7f, 0, -1.05f));

    public static Mesh Teddy()
    {
        var fur = Color.Hex(0xe0a56c);
        // The head's front is at z -1.15, the muzzle at -1.16 and the nose at -1.18; this order
        // keeps each visible. The last shape is half a bow tie, its point at the middle, and
        // BothSides adds the other half.
        return Mesh.Of(
            Ellipsoid(1, 1.05f, 0.9f, fur).At(0, 1),
            Ellipsoid(1.15f, 1, 0.95f, fur).At(0, 2.6f, -0.2f),
            Ball(0.4f, fur).At(0.85f, 3.45f).BothSides(),
            Ball(0.36f, fur).At(1.05f, 1.35f, -0.4f).BothSides(),
            Ball(0.42f, fur).At(0.8f, 0.42f, -0.9f).BothSides(),
            Flat(Contour.Ellipse(0.42f, 0.32f), Palette.Cream).At(0, 2.3f, -1.16f),
            Flat(Contour.Ellipse(0.16f, 0.11f), Palette.Ink).At(0, 2.42f, -1.18f),
            Flat(Contour.Circle(0.11f), Palette.Ink).At(0.45f, 2.75f, -1.16f).BothSides(),
            Flat(Contour.Path("M0 0 L0.55 0.3 L0.55 -0.3"), Red).At(0, 1.5f, -1).BothSides());
    }

    private static Mesh Cube(Color color, Vector2[] sign) =>
        Block(1.85f, 1.85f, 1.85f, color, 0.25f) + Flat(sign, Color.White).At(0, 0.92f, -0.94f);

    /// <summary>
    /// Atan2Pi gives the angle about the upright axis in half turns, -1 to 1, which is scaled to a
    /// stripe number. Odd stripes are white, and even ones take the next cheerful colour. For
    /// example, z = 1 and x = 0 give 0.5, then 4.5, so stripe 4 and Cheerful(2).
    /// </summary>
    private static Color Gore(Vector3 point) => (int)((float.Atan2Pi(point.Z, point.X) + 1) * 3) is var gore && gore % 2 == 0
        ? Cheerful(gore / 2)
        : Color.White;

    /// <summary>
    /// Lifts the wheel by its own radius, so that wheels of different sizes stand level at the same
    /// y.
    /// </summary>
    private static Mesh Wheel(float radius) =>
        (Slab(Contour.Circle(radius), 0.3f, Palette.Sun) + Flat(Contour.Circle(0.16f), Palette.Ink).At(0, 0, -0.17f))
            .At(0, radius + 0.1f);
}
