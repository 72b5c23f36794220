/*
 * Builds one fixed mesh: a solid wooden body, a top board, and three shelves that are pictures
 * laid on the body's front face, not hollows. Model fills each shelf from Books or Ornament, and
 * Shelf sets the things before their shade and backing. A smaller z is nearer the viewer.
 */
using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A bookshelf of three shelves, standing on the origin.</summary>
internal static class Bookshelf
{
    public const float Height = 11.9f;

    private const float Width = 9.6f;
    private const float Depth = 3;
    private const float Opening = 2.95f;

    public static Mesh Model() => Mesh.Of(
        Shelf(0, Books(7, seed: 0).At(-3.8f, 0)),
        Shelf(1, Books(4, seed: 9).At(-3.8f, 0) + Ornament(Contour.Star(1.25f), Palette.Sun).At(2.3f, 1.25f)),
        Shelf(2, Ornament(Contour.Heart(1), Palette.Heart).At(-2.5f, 1.15f) + Books(4, seed: 20).At(-0.55f, 0)),
        Block(Width + 0.8f, 0.7f, Depth + 0.8f, Color.Hex(0xe6b17a), 0.3f).At(0, Height - 0.7f),
        Block(Width, Height - 0.4f, Depth, Wood, 0.25f));

    /// <summary>
    /// Openings start at 0.8 and rise by 3.5, so the top one runs from 7.8 to 10.75 and stays clear
    /// of the top board at 11.2.
    /// </summary>
    private static Mesh Shelf(int index, Mesh things) => Mesh.Of(
        things.At(0, 0, -0.06f),
        Patch(-4, Opening - 0.6f, 4, Opening - 0.1f, Color.Hex(0x946446)).At(0, 0, -0.04f),
        Inked(margin => Contour.Rectangle(8 + (margin * 1.6f), Opening + (margin * 1.6f), 0.2f + margin), DarkWood)
            .At(0, Opening / 2, -Coat)).At(0, 0.8f + (index * 3.5f), -Depth / 2);

    private static Mesh Ornament(Vector2[] contour, Color color) => Puffy(contour, 0.6f, color).Outlined(0.8f).At(0, 0, -0.6f);

    private static Mesh Books(int count, int seed) => Mesh.Repeat(count, i =>
    {
        var height = 1.9f + (0.7f * Jitter(seed + i));
        var spine = Inked(
            margin => Contour.Rectangle(0.94f + (margin * 1.6f), height + (margin * 1.6f), 0.1f + margin), Cheerful(seed + i));
        var band = Patch(-0.47f, height - 0.75f, 0.47f, height - 0.5f, Palette.Cream).At(0, 0, -2 * Coat);
        // Books are 0.94 wide on a pitch of 1.08, so seven end at 7.5; Model's shift of -3.8 makes
        // that 3.7, inside the opening's edge at 4.
        return (band + spine.At(0, height / 2)).At(0.55f + (1.08f * i), 0);
    });
}
