/*
 * Draws the wings of one side and mirrors them, with the smaller, paler pair set behind the larger
 * and the body in front, where it covers the gap in the middle.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A butterfly seen from above, about the origin.</summary>
internal static class Butterfly
{
    public static Mesh Model(Color color) => Mesh.Of(
        Inked(margin => Contour.Circle(0.48f + (margin * 0.6f)), color).At(0.52f, 0.3f).BothSides(),
        Inked(margin => Contour.Circle(0.32f + (margin * 0.6f)), Palette.Pale(color)).At(0.38f, -0.38f, 0.05f).BothSides(),
        Flat(Contour.Ellipse(0.13f, 0.55f), Palette.Ink).At(0, 0, -0.05f));
}
