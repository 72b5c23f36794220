using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>The garden's ground: mown grass, a sandy place to play, and stones that lead to the door.</summary>
internal static class Lawn
{
    public const float Back = 24;

    private const float HalfWidth = 60;
    private const float Stripe = 4;

    public static Mesh Model() => Mesh.Of(
        Flat(Contour.Ellipse(10, 7.2f), Color.Hex(0xfbe6b4)).Lying(3),
        Flat(Contour.Ellipse(10.5f, 8.2f), Color.Hex(0xe6c78c)).Lying(2),
        Stone(1.8f).At(-17.8f, 0, 6.4f),
        Stone(1.7f).At(-15.6f, 0, 2),
        Stone(1.5f).At(-12.6f, 0, -1.6f),
        Mesh.Repeat(13, row => Patch(-HalfWidth, -Stripe, HalfWidth, 0, Color.Hex(row % 2 == 0 ? 0x9bdc8a : 0xa7e294))
            .At(0, Back - (row * Stripe)).Lying()));

    /// <summary>The shadow under something that stands on the grass.</summary>
    public static Mesh Shadow(float width, float depth) => Flat(Contour.Ellipse(width, depth), Color.Hex(0x7fc383)).Lying(1);

    /// <summary>A few blades of long grass.</summary>
    public static Mesh Tuft() =>
        Flat(Contour.Path("M-0.35 0 L-0.6 0.7 L-0.17 0.3 L0 0.95 L0.17 0.3 L0.6 0.7 L0.35 0"), Palette.Go);

    private static Mesh Stone(float radius) =>
        Flat(Contour.Circle(radius), Color.Hex(0xf1ebf5)).Lying(3)
        + FloorBorder(radius, radius).Lying(2);
}
