/*
 * Bakes the garden's still parts into three static meshes, which Build hangs as nodes under one
 * garden node. The window panes stay apart because they take the shining material, and the
 * butterflies because they move. The panes alone skip the garden light.
 */
using static MirpoLab.Content.Scenery;

namespace MirpoLab.Home;

/// <summary>Plants the garden. The middle stays free for the pet and its props. The meshes are made once and shared.</summary>
internal static class GardenScene
{
    /// <summary>
    /// Places both the walls in Things and the panes in Build, so the windows move with the house.
    /// Keep it and DaisyPlaces above Things: static fields are filled in textual order, and Things
    /// would read a zero place and a null array.
    /// </summary>
    private static readonly Vector3 HousePlace = new(-13.5f, 0, 13);

    /// <summary>
    /// The second number becomes the depth z. Counting from 0, places 1, 4 and 7 get the heart
    /// colour, so the order matters.
    /// </summary>
    private static readonly Vector2[] DaisyPlaces =
        [new(-21, 0), new(-18.5f, -4), new(-24.5f, 4), new(14.5f, -3), new(17, 3), new(20.5f, -2), new(25, 3), new(11, 12)];

    private static readonly Mesh Landscape = Hills.Model().InGardenLight();

    private static readonly Mesh Grass = Mesh.Of(
        Lawn.Shadow(6.6f, 5).At(20.6f, 0, 14.5f),
        Lawn.Shadow(21, 3).At(-32, 0, 12.6f),
        Lawn.Model()).InGardenLight();

    private static readonly Mesh Things = Mesh.Of(
        House.Model().At(HousePlace),
        Trees.AppleTree().At(20.4f, 0, 15),
        Trees.Bush(Palette.Go, Color.White).At(-11, 0, 19.5f),
        Trees.Bush(PaleLeaf, Palette.Heart).At(29, 0, 12),
        Mesh.Repeat(9, i =>
            Flowers.Tulip(Cheerful(i % 5)).Turned(z: 8 - (16 * Jitter(i))).At(-6 + (2.7f * i), 0, 19.4f + (i % 2))),
        Mesh.Of(DaisyPlaces.Select((place, i) =>
            Flowers.Daisy(i % 3 == 1 ? Palette.Heart : Color.White).At(place.X, 0, place.Y))),
        Mesh.Repeat(14, i => Lawn.Tuft().At(12 + (20 * Jitter(i)), 0, 9 - (1.9f * i))),
        Mesh.Repeat(9, i => Lawn.Tuft().At(-20.5f + (1.2f * i) - (8 * Jitter(i)), 0, 3 - (2.4f * i))),
        Flowers.Toadstool().At(17, 0, 10.5f),
        Flowers.Toadstool().Scaled(0.7f).At(15.2f, 0, 9.6f),
        Fence.Model(26).At(-14, 0, Lawn.Back - 1),
        Trees.RoundTree(Color.Hex(0xffb9cf)).At(35, -1, 32)).InGardenLight();

    public static Node Build(StageMaterials materials) => StageMaterials.Unmirrored(new Node("garden").With(
        Things.ToNode("house and plants", materials.Things),
        House.Panes().At(HousePlace).ToNode("windows", materials.Shining),
        Grass.ToNode("lawn", materials.Ground),
        Landscape.ToNode("hills", materials.Ground),
        Fluttering(Palette.Sun, 0, materials).At(11.5f, 7, 16),
        Fluttering(Palette.Shared, 0.4f, materials).At(-8.5f, 7.2f, 16)));

    /// <summary>
    /// Nests two sways: a slow one carries the whole butterfly, and the wings bob about eight times
    /// as often (9 / 1.1). Both take the phase, so 0 and 0.4 keep the pair out of step.
    /// </summary>
    private static Node Fluttering(Color color, float phase, StageMaterials materials) => new Node("butterfly")
        .Having(new Sway { Period = 9, Phase = phase, Shift = new Vector2(2, 0.5f), Degrees = -20 })
        .With(Butterfly.Model(color).InGardenLight().ToNode("wings", materials.Things)
            .Having(new Sway { Period = 1.1f, Phase = phase, Shift = new(0, 0.3f), Swell = 0.08f }));
}
