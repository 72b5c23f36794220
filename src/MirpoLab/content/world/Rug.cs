using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>The round rug that the pet stands on, with a scalloped edge and a stitched ring.</summary>
internal static class Rug
{
    private const float Radius = 10;
    private const int Stitches = 40;

    public static Mesh Model() => Mesh.Of(
        Flat(Contour.Circle(Radius - 3.2f), Color.Hex(0xc7b1f7)).At(0, 0, -2 * Coat),
        Mesh.Repeat(Stitches, i => Flat(Contour.Ellipse(0.3f, 0.22f), Color.White).At(0, Radius - 2, -2 * Coat).Turned(z: 360f * i / Stitches)),
        Flat(Contour.Circle(Radius - 0.9f), Palette.Shared).At(0, 0, -Coat),
        Flat(Scalloped(Radius + 0.3f, Radius + 0.3f, 22, 0.06f, 4), Color.Hex(0xffd6e4)),

        // Seen at a slant, the border has to be deeper than it is wide.
        Flat(Scalloped(Radius + 0.5f, Radius + 1, 22, 0.06f, 4), Palette.Ink).At(0, -0.1f, Coat)).Lying(2);
}
