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
        Flat(Scalloped(10.4f, 9.6f, 9, 0.04f), Color.Hex(0xfbe6b4)).Lying(3),
        Flat(Scalloped(10.9f, 10.8f, 9, 0.04f), Color.Hex(0xe6c78c)).Lying(2),
        Stone(1.9f).At(-17.6f, 0, 7),
        Stone(1.7f).At(-16.2f, 0, 2.2f),
        Stone(1.5f).At(-13.2f, 0, -1.6f),
        Mesh.Repeat(13, row =>
            Patch(-HalfWidth, -Stripe, HalfWidth, 0, Color.Hex(row % 2 == 0 ? 0x9bdc8a : 0xa7e294)).At(0, Back - (row * Stripe)).Lying()));

    /// <summary>The shadow under something that stands on the grass.</summary>
    public static Mesh Shadow(float width, float depth) => Flat(Contour.Ellipse(width, depth), Color.Hex(0x7fc383)).Lying(1);

    /// <summary>A few blades of long grass.</summary>
    public static Mesh Tuft() => Flat(Contour.Path("M-0.35 0 L-0.6 0.7 L-0.17 0.3 L0 0.95 L0.17 0.3 L0.6 0.7 L0.35 0"), Palette.Go);

    private static Mesh Stone(float radius) =>
        Flat(Contour.Circle(radius), Color.Hex(0xf1ebf5)).Lying(3)
        + Flat(Contour.Ellipse(radius + 0.14f, radius + 0.6f), Palette.Ink).At(0, -0.2f).Lying(2);
}
