/*
 * Sets the pet at x -4.8 and a gramophone at 5.6, and keeps both to one beat. The record and horn
 * hang from the cabinet's prop, so its squash carries them along. That squash, the horn's pulse,
 * the pet's squash and its tapping foot share a count of 6 over the whole action, so they have to
 * change together.
 */
namespace MirpoLab.Content;

/// <summary>音楽かんしょう: cups an ear to a gramophone, and sways with shut eyes as the notes drift over.</summary>
internal sealed class ListenAction : PetAction
{
    private static readonly Color Brass = Color.Hex(0xffc94d);

    public override float Portrait => 0.9f;

    protected override void Script()
    {
        Root.At(-4.8f, 0);
        var player = Prop(Cabinet()).At(5.6f, 0).Squash(0, End, 0.04f, 6);
        // The record hangs from an empty, tilted prop. With tilt and spin on separate props, the
        // disc turns about its own slanted axis.
        Prop(Record(), Prop(Mesh.Empty, player).At(0, 3.5f, -0.5f).Turned(x: -24)).Spin(0, End, y: 3);
        Prop(Horn(), player).At(1.9f, 6.6f, 1.6f).Turned(x: -48, z: 58).Pulse(0, End, 0.08f, 6);
        Emit(Effects.Notes with { Count = 6, Duration = 2.5f, Lifetime = 1.6f, Velocity = new(-5.5f, 2.2f, 0), Size = 1.3f }, [0])
            .At(3, 9.6f, -3.5f);

        Face(0, Eyes.Shut);
        RightWing.Reach(0, 0.3f, 4.6f, 6.6f, -1.2f).Raise(1.4f, 1.7f, 55);
        Body.Turn(0, 0.35f, y: 8, z: -13).Squash(0, End, 0.04f, 6).Turn(1.3f, 1.7f).Sway(1.5f, End, 2, y: 8, z: 11);
        LeftFoot.Nod(0, End, 6, x: 32);
        Face(1.6f, Eyes.Happy);
        LeftWing.Raise(1.4f, 1.7f, 55).Sway(1.5f, End, 2, z: 28);
        RightWing.Sway(1.5f, End, 2, z: -28);
    }

    /// <summary>
    /// Smaller z is nearer the viewer. The box front lies at -4.6 / 2 = -2.3, so the panel at -2.33
    /// and the note at -2.4 sit just before it. The brass pipe ends at (1.9, 6.6, 1.6), the point
    /// where Script attaches the horn.
    /// </summary>
    private static Mesh Cabinet() => Mesh.Of(
        Shapes.Box(5.6f, 2.6f, 4.6f, Color.Hex(0xc4834f), 0.3f).At(0, 1.35f),
        Shapes.Flat(Contour.Rectangle(4.4f, 1.5f, 0.3f), Palette.Butter).At(0, 1.3f, -2.33f),
        Signs.Note(Palette.Heart).Scaled(0.5f).Outlined(0).At(0, 1.3f, -2.4f),
        Shapes.Stroke(0.15f, Palette.Faint, "M2.8 1.5 L3.5 1.5 L3.5 0.7 L4.1 0.7"),
        Shapes.Stroke(0.38f, Brass, "M2 2.6 Q3.3 5.4 1.9 6.6").At(0, 0, 1.6f),
        Shapes.Rod(0.14f, Palette.Faint, new(2.4f, 4.6f, 1.4f), new(1.3f, 3.7f, -1.3f)));

    private static Mesh Record() => Mesh.Of(
        Shapes.Cylinder(2.4f, 0.15f, Color.Hex(0x4d4468)).Unshaded(),
        Shapes.Flat(Contour.Circle(0.85f), Palette.Heart).Turned(x: 90).At(0, 0.19f),
        Shapes.Stroke(0.06f, Palette.Faint, "M1.6 -0.8 Q2 0 1.6 0.8").Outlined(0).BothSides().Turned(x: 90).At(0, 0.18f));

    private static Mesh Horn() => Mesh.Of(
        Shapes.Lathe(Brass, "M0.38 0 Q0.7 3.6 3.1 4.8 L3 5 L0.9 4"),
        Shapes.Torus(3.05f, 0.2f, Palette.Coral).At(0, 4.9f),
        Shapes.Flat(Contour.Circle(1.15f), Color.Hex(0xa8672e)).Turned(x: 90).At(0, 4.16f));
}
