/*
 * Plays a drink in two phases, sipping until 1.35 and rejoicing after it. The glass is a child of
 * Body and the juice a child of the glass, so the pet's leaning carries both along. Script lowers
 * the juice gulp by gulp, while Glass builds the rest, straw included, as one rigid mesh.
 */
namespace MirpoLab.Content;

/// <summary>飲む: empties a tall glass of orange juice through a straw in three gulps, and gasps with delight.</summary>
internal sealed class DrinkAction : PetAction
{
    public override float Portrait => 0.55f;

    protected override void Script()
    {
        Body.Turn(0, 0.2f, y: -6, z: 2).Turn(1.35f, 1.55f, x: 9, z: 6);
        RightWing.Reach(0, 0.2f, 5.3f, 2.1f, -3.4f);
        LeftWing.Raise(0, 0.2f, 15).Raise(1.35f, 1.55f, 95);

        var glass = Prop(Glass(), Body).At(3.7f, 0.15f, -5).Move(1.35f, 1.6f, 5, 1.3f, -4.6f).Turn(1.35f, 1.6f, z: -14);
        var juice = Prop(Shapes.Cone(1.08f, 2.8f, Color.Hex(0xffa02e), 1.2f).Outlined(0).Unshaded(), glass).At(0, 0.15f);
        // Uses the same span as the glass's own move, so that the wing goes along with it.
        RightWing.Reach(1.35f, 1.6f, 6.2f, 2.6f, -2.8f);
        Face(0.15f, Eyes.Shut);
        for (var gulp = 0; gulp < 3; gulp++)
        {
            var time = 0.35f + (0.33f * gulp);
            // Only the height shrinks, to 0.7, 0.38 and 0.06 of the full glass, so the surface
            // sinks while the foot of the juice stays put.
            juice.Scale(time, time + 0.25f, 1, 0.7f - (0.32f * gulp), 1);
            Body.Squash(time, time + 0.3f, 0.07f);
        }
        // Fills the glass again, so that the juice ends at the height it started with.
        juice.Scale(1.85f, End, 1);

        Face(1.35f, Eyes.Happy);
        OpenBeak(1.38f, 2);
        Emit(Effects.Sparkles with { Count = 4, Duration = 0.2f, Area = new(2.5f, 1, 0) }, [1.35f]).At(-1, 9.5f, -3);
    }

    private static Mesh Glass()
    {
        var orange = Shapes.Slab(Contour.Circle(0.85f), 0.2f, Palette.Body)
            + Mesh.Repeat(6, i => Shapes.Flat(Contour.Path("M0 0.1 L-0.27 0.58 L0.27 0.58"), Palette.Sun).Turned(z: 60 * i))
                .At(0, 0, -0.13f);
        return Mesh.Of(
            Shapes.Cone(1.2f, 3.4f, Color.Hex(0xe6f7ff).WithAlpha(0.3f), 1.45f),
            Shapes.Torus(1.45f, 0.09f, Color.White).At(0, 3.4f).Outlined(0.7f),
            Shapes.Stroke(0.17f, Palette.Heart, "M0.3 0.4 L-0.6 3.7 Q-0.8 4.2 -1.4 4.2 L-3.4 4.15").Outlined(0.7f).Unshaded(),
            orange.Outlined(0.8f).At(1.4f, 3.5f, -0.6f));
    }
}
