using static MirpoLab.Content.Scenery;
using static MirpoLab.Engine.Shapes;

namespace MirpoLab.Content;

/// <summary>Trees and bushes, each standing on the origin.</summary>
internal static class Trees
{
    private static readonly Vector2[] Apples = [new(-3.9f, 11), new(-1.6f, 14.6f), new(0.6f, 10.2f), new(2.3f, 13.6f), new(4.5f, 11)];

    public static Mesh AppleTree() => Mesh.Of(
        Lathe(DarkWood, "M2 0 Q1 1 0.95 4 L1.1 9", sides: 14),
        Rod(0.42f, DarkWood, new(0, 5.4f, 0), new(-2.8f, 8.4f, 0)),
        Puffy(Scalloped(7, 5.4f, 10, 0.13f), 4, Palette.Go).At(0, 12.4f),
        Mesh.Of(Apples.Select(place => Ball(0.68f, Red).Glossy().Outlined(0.8f).At(place.X, place.Y, -2.5f))));

    /// <summary>A tree beyond the fence.</summary>
    public static Mesh RoundTree(Color crown) =>
        Cone(0.69f, 7, DarkWood, topRadius: 0.5f) + Puffy(Scalloped(4.3f, 4, 8, 0.14f, 5), 2.4f, crown).At(0, 9.4f);

    public static Mesh Bush(Color leaves, Color blossoms) =>
        Puffy(Scalloped(3.4f, 2.3f, 8, 0.17f, 5), 2, leaves).At(0, 1.5f)
        + Mesh.Repeat(4, i => Flowers.Blossom(0.42f, blossoms).At(-1.9f + (1.25f * i), 1.4f + (i % 2 * 1.1f), -1.1f));
}
