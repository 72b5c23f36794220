/*
 * Builds a mat of any width from about 2 up, its underside near y = 0 and its middle at z = -0.8.
 */
namespace MirpoLab.Content;

/// <summary>A straw mat with a cloth border, for the traditional arts.</summary>
internal static class Tatami
{
    public const float Height = 0.45f;

    public static Mesh Mat(float width)
    {
        // The extra 0.04 lets the cloth stand 0.02 proud of the straw, so their faces do not
        // coincide and flicker.
        var border = Shapes.Box(width + 0.04f, Height + 0.04f, 0.8f, Color.Hex(0x3f7f68)).Outlined(0).Unshaded();
        var seam = Shapes.Flat(Contour.Rectangle(0.08f, 8.4f), Color.Hex(0xbcc277)).Turned(x: 90);
        // Seams are 1 apart from the left edge: a width of 12 gives 11, at x = -5 to 5. A fraction
        // in the width is left over at the right.
        return Mesh.Of(
            Shapes.Box(width, Height, 10, Color.Hex(0xdfe39a)).Unshaded(),
            border.At(0, 0, -4.62f),
            border.At(0, 0, 4.62f),
            Mesh.Repeat((int)width - 1, i => seam.At(i + 1 - (width / 2), (Height / 2) + 0.02f))).At(0, Height / 2, -0.8f);
    }
}
