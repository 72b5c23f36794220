/*
 * Schedules a watering: the pet hops towards the pot and tips the can, and the seedling grows
 * until it flowers around Bloom. Script handles the pet, can and shower. Grow stands the plant on
 * the pot and the flower on the plant, so a parent's movement carries its children along. Bloom
 * ties the pet's joy to the opening flower.
 */
namespace MirpoLab.Content;

/// <summary>水やり: showers a seedling from a big watering can, and it shoots up into a tulip.</summary>
internal sealed class WaterAction : PetAction
{
    private const float PotX = 7.9f;
    private const float Bloom = 1.05f;

    public override float Portrait => 1.3f;

    protected override void Script()
    {
        Root.Move(0, 0.25f, x: -5);
        Hip.Hop(0, 0.25f, 0.8f);
        // Turn sets a whole target pose, so y: -10 is repeated; left out, the body would swing
        // back to the front while it tilts.
        Body.Turn(0, 0.25f, y: -10, z: 7).Turn(0.25f, 0.55f, y: -10, z: 2).Squash(0.2f, 1.3f, -0.06f);
        RightWing.Reach(0, 0.25f, 5.4f, 7.9f, -2.8f);
        LeftWing.Raise(0, 0.3f, 35).Raise(Bloom, Bloom + 0.2f, 100).Flap(Bloom + 0.2f, 1.7f, 2, 20);
        Face(0.1f, Eyes.Happy);
        Face(Bloom, Eyes.Sparkling);
        OpenBeak(Bloom, 1.85f);

        var can = Prop(Can(), RightHand).At(0.2f, 0.6f, -0.5f).Show(0, End - 0.15f).Turned(y: 10)
            .Turn(0.05f, 0.35f, y: 10, z: -24).Sway(0.35f, 1.3f, 3, z: 4).Turn(1.35f, 1.6f, y: 10, z: 12);
        var shower = Effects.Splash with
        {
            Count = 36,
            Duration = 1.05f,
            Lifetime = 0.55f,
            Area = new(0.6f, 0.3f, 0),
            Velocity = new(3, -3, 0),
            Scatter = new(5, 1.5f, 0),
            Gravity = 2,
            Size = 0.6f,
        };
        // The 24° turn undoes the can's own -24° tip, or the shower's direction would tip with it.
        Emit(shower, [0.2f], can).At(6.4f, 2, -0.6f).Turned(z: 24);
        Grow();
    }

    // About the grip of its handle.
    private static Mesh Can() => Mesh.Of(
        Shapes.Cone(1.6f, 2.9f, Palette.Head, 1.35f).At(2.2f, -1.6f),
        Shapes.Torus(1.35f, 0.14f, Palette.Sun).At(2.2f, 1.3f),
        Shapes.Stroke(0.22f, Palette.Sun, "M0.9 1 C-0.7 1.4 -0.7 -1 0.7 -1"),
        Shapes.Rod(0.3f, Palette.Head, new(3.4f, -0.9f, 0), new(5.3f, 1.1f, 0)),
        Shapes.Cone(0.3f, 0.9f, Palette.Sun, 0.95f).Turned(z: -48).At(5.2f, 1),
        Shapes.Flat(Contour.Drop(0.55f), Color.White).At(2.2f, -0.4f, -1.6f));

    private static Mesh Pot() => Mesh.Of(
        Shapes.Cone(1.15f, 1.6f, Palette.Coral, 1.5f),
        Shapes.Cylinder(1.75f, 0.6f, Palette.Coral).At(0, 1.5f),
        Shapes.Dome(1.45f, 0.3f, Color.Hex(0x8a6248)).At(0, 2.1f).Outlined(0));

    private void Grow()
    {
        var pot = Prop(Pot()).At(PotX, 0, -2.5f).Squash(Bloom - 0.15f, Bloom + 0.15f, 0.14f);
        var leaves = Shapes.Rod(0.17f, Palette.Go, Vector3.Zero, new(0, 2.2f, 0))
            + Shapes.Puffy(Contour.Leaf(2.3f, 1.2f), 0.35f, Palette.Go).Turned(z: -48).At(0.1f, 0.2f).BothSides();
        var plant = Prop(leaves, pot).At(0, 2.2f).Scaled(0.5f).Scale(0.5f, Bloom, 1, Ease.OutBack).Sway(Bloom, 1.8f, 2, z: 7);
        const string Tulip = "M0 0 C1.4 0 1.4 1.3 1.15 2.2 L0.55 1.5 L0 2.3 L-0.55 1.5 L-1.15 2.2 C-1.4 1.3 -1.4 0 0 0";
        // The flower's scale multiplies with the plant's, so half of each makes a quarter of full
        // size. It grows from 0.9 to 1.15 and so finishes just after the stem, which is done at
        // 1.05.
        Prop(Shapes.Puffy(Contour.Path(Tulip), 1.2f, Palette.Heart).Unshaded(), plant).At(0, 1.8f).Scaled(0.5f)
            .Show(0.6f, End - 0.05f).Scale(Bloom - 0.15f, Bloom + 0.1f, 1, Ease.OutBack);
        Emit(Effects.Sparkles with { Count = 4, Duration = 0.15f, Lifetime = 0.5f }, [1.35f], pot).At(0, 6, -1.5f);
    }
}
