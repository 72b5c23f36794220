using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A tall oval mirror on a stand, standing on the origin.</summary>
internal static class StandingMirror
{
    private const float HalfWidth = 2.5f;
    private const float HalfHeight = 3.9f;
    private const float Middle = 5.9f;

    public static Mesh Frame() => Mesh.Of(
        Slab(Scalloped(HalfWidth + 0.8f, HalfHeight + 0.8f, 14, 0.07f, 6), 0.5f, Palette.Sun).Unshaded().At(0, Middle),
        Flat(Contour.Ellipse(HalfWidth + 0.14f, HalfHeight + 0.14f), Palette.Ink).At(0, Middle, -0.27f),
        Glint(2, 0.22f).At(-1.35f, Middle + 2.1f),
        Glint(0.9f, 0.16f).At(-0.75f, Middle + 2.2f),
        Puffy(Contour.Heart(0.85f), 0.6f, Palette.Heart).At(0, Middle + HalfHeight + 0.75f, -0.5f),
        Cylinder(0.45f, 1.6f, Wood).At(0, 0, 0.3f),
        Dome(1.7f, 0.8f, Wood).At(0, 0, 0.3f));

    /// <summary>Carries the middle of a square picture, left and right changed over as in any mirror.</summary>
    public static Mesh Glass() => Flat(Contour.Ellipse(HalfWidth, HalfHeight), Color.Hex(0xf0fbff))
        .Mapped(point => new Vector2(0.5f) + (new Vector2(-point.X, point.Y) / (2 * HalfHeight)))
        .At(0, Middle, -0.3f);

    private static Mesh Glint(float length, float width) =>
        Flat(Contour.Rectangle(width, length, width / 2), Color.White).Turned(z: -32).At(0, 0, -0.33f);
}
