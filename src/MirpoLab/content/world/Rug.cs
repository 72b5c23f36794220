/*
 * Builds the rug from flat ovals laid on one another, each smaller one a coat higher so that it
 * isn't hidden by the one below. Rim gives the points for both the ovals and the ring of stitches.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>The oval rug that the pet stands on, with a stitched ring.</summary>
internal static class Rug
{
    private const float HalfWidth = 10.2f;
    private const float HalfDepth = 6.8f;

    /// <summary>
    /// The stitches can share coat 4 with the inner oval, since they lie about inset 2 and that
    /// oval only begins at 3.3.
    /// </summary>
    public static Mesh Model() => Mesh.Of(
        Oval(3.3f, Color.Hex(0xc7b1f7)).Lying(4),
        Mesh.Of(Rim(2, 36).Select(place => Flat(Contour.Ellipse(0.26f, 0.3f), Color.White).At(place.X, place.Y))).Lying(4),
        Oval(0.9f, Palette.Shared).Lying(3),
        Oval(0, Color.Hex(0xffd6e4)).Lying(2),
        FloorBorder(HalfWidth, HalfDepth).Lying(1));

    private static Mesh Oval(float inset, Color color) => Flat(Rim(inset, 64), color);

    /// <summary>
    /// A full turn ends where it began, so the last point is dropped; otherwise two stitches would
    /// share one spot.
    /// </summary>
    private static Vector2[] Rim(float inset, int points) =>
        Contour.Arc(HalfWidth - inset, HalfDepth - inset, 0, 360, points)[..^1];
}
