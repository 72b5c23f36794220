using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>A bookshelf of three shelves, standing on the origin.</summary>
internal static class Bookshelf
{
    public const float Height = 11.9f;

    private const float Width = 9.2f;
    private const float Depth = 3;
    private const float Pitch = 3.6f;
    private const float Plinth = 0.9f;

    public static Mesh Model() => Mesh.Of(
        Patch(-Width / 2, 0, Width / 2, Height - 0.3f, DarkWood).At(0, 0, 1),
        Block(0.7f, Height - 0.4f, Depth, Wood, 0.2f).At(Width / 2, 0).BothSides(),
        Block(Width + 1.4f, 0.7f, Depth + 0.6f, Wood, 0.3f).At(0, Height - 0.7f),
        Block(Width - 0.7f, Plinth, Depth - 0.4f, Wood),
        Mesh.Repeat(2, i => Block(Width - 0.7f, 0.45f, Depth - 0.4f, Wood).At(0, Shelf(i + 1) - 0.45f)),
        Books(7, seed: 0).At(-3.9f, Shelf(0)),
        Books(4, seed: 9).At(-3.9f, Shelf(1)),
        Puffy(Contour.Star(1.35f), 0.6f, Palette.Sun).Outlined(0.8f).At(2.4f, Shelf(1) + 1.25f, -0.6f),
        Puffy(Contour.Heart(1.05f), 0.6f, Palette.Heart).Outlined(0.8f).At(-2.7f, Shelf(2) + 1.1f, -0.6f),
        Books(4, seed: 20).At(-0.4f, Shelf(2)));

    private static float Shelf(int index) => Plinth + (index * Pitch);

    private static Mesh Books(int count, int seed) => Mesh.Repeat(count, i =>
    {
        var (width, height) = (0.78f + (0.14f * Jitter(seed + i + 50)), 2 + (0.7f * Jitter(seed + i)));
        var label = Patch(-width / 2, height - 0.75f, width / 2, height - 0.5f, Palette.Cream).At(0, 0, -0.92f);
        return (Block(width, height, 1.8f, Cheerful(seed + i)).Outlined(0.7f) + label).At(0.55f + (1.1f * i), 0, -0.2f);
    });
}
