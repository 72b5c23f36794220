/*
 * Builds the house leftwards from x = 0, with its front wall at z = 0 and the details at negative
 * z, nearer the viewer. Model gives the solid parts and Panes only the glass, as two meshes that
 * must be placed alike. Both use the same window places and door offsets to stay in line.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>The house as the garden sees it. Its front right corner stands on the origin.</summary>
internal static class House
{
    private const float Length = 34;
    private const float Height = 14;
    private const float Depth = 5;
    private const float DoorX = -5;
    private const int TileRows = 5;

    /// <summary>
    /// Centres of the windows, read by both Model and Panes, so a window moved here takes its glass
    /// along.
    /// </summary>
    private static readonly Vector3[] Windows = [new(-12.6f, 7.6f, -0.2f), new(-22, 7.6f, -0.2f)];

    /// <summary>
    /// The door's scale and offset are written again in Panes; change both together.
    /// </summary>
    public static Mesh Model() => Mesh.Of(
        Block(Length, Height, Depth, Color.Hex(0xfff0d4)).At(-Length / 2, 0, Depth / 2),
        Mesh.Repeat(7, row => Patch(-Length, 0, 0, 0.12f, Color.Hex(0xf3d9b0)).At(0, 3 + (1.6f * row), -Coat)),
        Block(Length, 1.3f, Depth + 0.5f, Color.Hex(0xe9b9a0)).At(0.25f - (Length / 2), 0, Depth / 2),
        Door.Model().Scaled(0.95f).At(DoorX, 0.5f, -0.5f),
        Block(7.6f, 0.75f, 2.6f, Palette.Faint, 0.25f).At(DoorX, 0, -1.6f),
        Mesh.Of(Windows.Select(place => WindowFrame().At(place))),
        Mesh.Repeat(TileRows, Tiles));

    /// <summary>The glass, which shines at any hour.</summary>
    public static Mesh Panes() =>
        Door.Pane(Lamplight).Scaled(0.95f).At(DoorX, 0.5f, -0.5f)
        + Mesh.Of(Windows.Select(place => Patch(-2.1f, -2.1f, 2.1f, 2.1f, Lamplight).At(place).At(0, 0, -0.25f)));

    /// <summary>
    /// Depths matter here: the glass from Panes comes at -0.25, between the dark ground at -0.22
    /// and the curtains at -0.28, so curtains and bars stay visible over it.
    /// </summary>
    private static Mesh WindowFrame() => Mesh.Of(
        Box(5.2f, 5.2f, 0.4f, Color.White).Unshaded(),
        Patch(-2.22f, -2.22f, 2.22f, 2.22f, Palette.Ink).At(0, 0, -0.22f),
        Flat(Contour.Path("M0.6 2.1 Q0.9 0 2.1 -1 L2.1 2.1"), Palette.Heart).At(0, 0, -0.28f).BothSides(),
        (Patch(-0.12f, -2.1f, 0.12f, 2.1f, Wood) + Patch(-2.1f, -0.12f, 2.1f, 0.12f, Wood)).At(0, 0, -0.3f),
        Block(5.8f, 1.2f, 1.4f, Wood, 0.2f).At(0, -3.7f, -0.8f),
        Mesh.Repeat(4, i =>
            Flowers.Blossom(0.62f, i % 2 == 0 ? Palette.Heart : Palette.Shared).At(-2.1f + (1.4f * i), -2.1f, -1.1f)));

    /// <summary>
    /// The right end slants by 0.9 over a row's height, and each row starts 0.9 farther left, so
    /// the ends form one sloping line.
    /// </summary>
    private static Mesh Tiles(int row)
    {
        const int Count = 15;
        const float Width = 2.4f;
        // Each arc drops its last point because the next tile begins there; the end of the last
        // one, at -36, is added to the outline below.
        var edge = Enumerable.Range(0, Count).SelectMany(tile =>
            Contour.Arc(Width / 2, 0.8f, 0, -180, 6)[..^1].Select(point => point - new Vector2((tile + 0.5f) * Width, 0)));
        var color = row % 2 == 0 ? Red : Palette.Coral;
        return Slab([new(-0.9f, 2.4f), .. edge, new(-Count * Width, 0), new(-Count * Width, 2.4f)], 0.2f, color)
            .Unshaded().Turned(x: 12).At(2.6f - (0.9f * row), Height - 0.3f + (1.9f * row), -1.5f + (0.9f * row));
    }
}
