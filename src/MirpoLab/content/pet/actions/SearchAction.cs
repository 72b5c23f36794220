/*
 * Sends the pet to search two bushes in turn and reveals a chest at the second. Script covers the
 * map reading, the left bush from 2 and the right bush from 4.3, and then calls Discover, which
 * times most of its steps from Found. The chest appears at 4.9 and the right bush goes at 5.1, so
 * the two overlap briefly in nearly the same place and the swap leaves no gap.
 */
namespace MirpoLab.Content;

/// <summary>たんさく: follows a treasure map from one bush to the other, and finds the chest.</summary>
internal sealed class SearchAction : PetAction
{
    /// <summary>
    /// Moment the right bush gives way to the chest. The walks, the rummaging and the final jump
    /// use literal times, so they have to be moved by hand along with it.
    /// </summary>
    private const float Found = 5;

    private static readonly Color Wood = Color.Hex(0xc07f4a);

    public override float Portrait => 5.95f;

    protected override void Script()
    {
        var leftBush = Prop(Bush()).At(-9.5f, 0, 1.5f).Show(0.1f, Found + 0.6f).Sway(2.2f, 3, 4, z: 7);
        Prop(Bush()).At(8, 0, -1).Show(0, Found + 0.1f).Sway(4.3f, Found, 4, z: 8);
        LeftWing.Raise(0, 0.25f, 50);
        Prop(Map(), LeftHand).At(-0.6f, 1.7f, -1.3f).Turned(z: 8).Sway(0.2f, 1, 1, z: 6);
        Face(0, Eyes.Keen);
        Body.Turn(0, 0.3f, y: 24).Nod(0.4f, 1, 2, x: -6).Turn(1, 1.3f);

        Walk(1.1f, 2, -3, 0, facing: 35);
        RightWing.Raise(1, 1.2f, 15).Flap(1.1f, 2, 2, 30).Flap(3.2f, 4.2f, 2, 30);
        Body.Turn(2, 2.3f, z: 12).Turn(2.8f, 3.1f);
        // These leaves hang on the left bush and use its coordinates; the second burst has no
        // parent, so it names the right bush's place on the stage.
        Emit(Leaves(), [2.3f], leftBush).At(0, 3, -2);
        Face(2.6f, Eyes.Puzzled);
        Prop(Signs.Question, HatTop).At(2.2f, 0.6f).Show(2.6f, 3.5f);

        Face(3.3f, Eyes.Keen);
        Walk(3.2f, 4.3f, 0.3f, 0, facing: -35);
        Body.Turn(4.3f, 4.5f, z: -13).Turn(Found, Found + 0.2f);
        RightWing.Raise(4.2f, 4.4f, 40).Flap(4.4f, Found, 3, 30).Raise(Found, Found + 0.3f, 105);
        Emit(Leaves() with { Count = 7, Duration = 0.5f }, [4.5f]).At(8, 3, -3);
        Discover();
    }

    /// <summary>
    /// Gives the burst for the left bush; the right one takes a copy with more leaves over a longer
    /// time.
    /// </summary>
    private static ParticleStyle Leaves() => new(Shapes.Puffy(Contour.Leaf(1.3f, 0.8f), 0.2f, Palette.Go).Outlined(0.7f))
    {
        Count = 4,
        Duration = 0.4f,
        Lifetime = 0.7f,
        Velocity = new(0, 8, 0),
        Scatter = new(5, 2, 0),
        Gravity = 1.8f,
        Spin = 300,
    };

    private static Mesh Bush() => Mesh.Of(
        Shapes.Ball(1.9f, Palette.Go).At(0, 2.5f, 0.3f),
        Shapes.Ellipsoid(1.6f, 1.4f, 1.5f, Color.Hex(0x85d391)).At(1.3f, 1.4f, -0.5f).BothSides());

    /// <summary>
    /// The dots trace a path towards the red cross: x runs from -1.5 to 0.5 in equal steps, while y
    /// grows with the square of i, from -1 through -0.72 to 0.12, so the path bends upwards. Marks
    /// lie at z -0.1 to clear the sheet's face at -0.075.
    /// </summary>
    private static Mesh Map() => Mesh.Of(
        Shapes.Slab(Contour.Path("M-2.2 1.6 L-0.7 1.8 L0.7 1.5 L2.2 1.7 L2.2 -1.6 L0.7 -1.8 L-0.7 -1.5 L-2.2 -1.7"), 0.15f,
            Color.Hex(0xffe9b0)),
        Shapes.Flat(Contour.Path("M-1.8 0.3 L-1.2 1.3 L-0.6 0.3"), Palette.Go).At(0, 0, -0.1f),
        Mesh.Repeat(5, i => Shapes.Flat(Contour.Circle(0.13f), Palette.Ink).At(-1.5f + (0.5f * i), -1 + (0.07f * i * i), -0.1f)),
        Shapes.Stroke(0.14f, Color.Hex(0xf2545b), "M0.8 1.1 L1.7 0.2 M0.8 0.2 L1.7 1.1").Outlined(0).At(0, 0, -0.1f)).Unshaded();

    /// <summary>
    /// The coins are centred at y 2.35, close to the box's top at 2.3, so about half of each shows,
    /// and the lid covers them until it opens.
    /// </summary>
    private static Mesh Chest() => Mesh.Of(
        Shapes.Box(4.2f, 2.3f, 2.8f, Wood, 0.15f).At(0, 1.15f),
        Shapes.Box(0.5f, 2.35f, 2.9f, Palette.Sun).Outlined(0).At(1.4f, 1.17f).BothSides(),
        Shapes.Box(0.8f, 0.9f, 0.3f, Palette.Sun).Outlined(0.6f).At(0, 1.7f, -1.5f),
        Mesh.Repeat(4, i => Shapes.Ball(0.6f, Palette.Sun).Glossy().Outlined(0.6f).At(-1.35f + (0.9f * i), 2.35f, -0.4f)));

    /// <summary>
    /// Turning by 90 lays the arch along the chest, and the shift of -1.4 then brings its back edge
    /// to the origin, which serves as the hinge. The bands end up at x 1.4 and -1.4, in line with
    /// those on the box.
    /// </summary>
    private static Mesh Lid() => Mesh.Of(
        Shapes.Slab(Contour.Arc(1.4f, 1.2f, 0, 180, 8), 4.2f, Wood),
        Shapes.Slab(Contour.Arc(1.45f, 1.25f, 0, 180, 8), 0.5f, Palette.Sun).Outlined(0).At(0, 0.01f, 1.4f),
        Shapes.Slab(Contour.Arc(1.45f, 1.25f, 0, 180, 8), 0.5f, Palette.Sun).Outlined(0).At(0, 0.01f, -1.4f)).Turned(y: 90)
            .At(0, 0, -1.4f);

    private void Discover()
    {
        // The lid and the gem are children of the chest and so share its turn and its hop.
        var chest = Prop(Chest()).At(7.4f, 0, -2).Turned(y: 14).Show(Found - 0.1f, End).Hop(Found, Found + 0.35f, 1.2f);
        // The hinge goes to the back of the box's top, at half its depth of 2.8. Any other offset
        // would make the lid swing clear of the box as it opens.
        Prop(Lid(), chest).At(0, 2.35f, 1.4f).Turn(Found + 0.35f, Found + 0.65f, x: 100, ease: Ease.OutBack)
            .Show(Found - 0.1f, End);
        // The gem appears at 5.45, when the lid has been opening for 0.1, and rises through the
        // gap.
        Prop(Shapes.Puffy(Contour.Path("M0 -1.1 L-1.2 0.3 L-0.65 1 L0.65 1 L1.2 0.3"), 0.9f, Palette.Heart).Glossy(), chest)
            .At(0, 2.5f, -0.8f).Show(Found + 0.45f, End).Move(Found + 0.45f, Found + 0.9f, 0, 5.4f, -0.8f, Ease.OutBack);
        Emit(Effects.Sparkles with { Area = new(2.6f, 1.5f, 0) }, [Found + 0.5f, Found + 1.1f]).At(7.8f, 7, -1);

        Face(Found, Eyes.Surprised);
        Prop(Signs.Exclamation, HatTop).At(2.2f, 0.6f).Show(Found, Found + 0.7f);
        Root.Turn(Found + 0.2f, Found + 0.5f, y: -10);
        Face(Found + 0.55f, Eyes.Sparkling);
        OpenBeak(Found + 0.5f, 7);
        Jump(6.15f, 6.7f, 2.2f);
    }
}
