/*
 * Holds the pet asleep in one pose while slow cycles make it breathe. Nearly every motion runs
 * from 0 to End in a set number of cycles, so a change of length stretches the breathing without
 * retiming it; the snores are the exception, with a duration and lifetime of their own.
 */
namespace MirpoLab.Content;

/// <summary>
/// 休む: dozes on a soft cushion, a bubble swelling at its beak. It never stirs, since it also sleeps so all night.
/// </summary>
internal sealed class RestAction : PetAction
{
    public override float Portrait => 1.5f;

    protected internal override float FadeIn => 0.5f;

    protected override void Script()
    {
        Face(0, Eyes.Shut);
        Prop(Cushion()).Squash(0, End, 0.05f, 2);
        Hip.At(0, 1.05f).Turned(x: 6);
        // A span from 0 to 0 sets the flattened shape at once, without a visible change, and the
        // cycles then play on top of it.
        Body.Scale(0, 0, 1.06f, 0.9f, 1).Turned(z: 5).Squash(0, End, -0.07f, 2).Nod(0, End, 1, x: -6, z: 6);
        Wings.Raise(0, 0, -4).Flap(0, End, 2, 9);
        Feet.At(0.6f, 0.5f, -3.1f).Turned(x: 62, y: -18).Nod(0, End, 2, x: 10);
        Chatter(0, End, 2, 0.16f);

        // The ball is set off from its origin by about its own radius, so it swells away from the
        // beak and not around it.
        var bubble = Shapes.Ball(0.4f, Color.Hex(0xd8f3ff).WithAlpha(0.75f)).Glossy().Outlined(0.3f).At(0.36f, -0.14f);
        Prop(bubble, Body).At(0.45f, 4.25f, -4.9f).Pulse(0, End, 1.5f, 2);

        var snores = new ParticleStyle(Signs.Snore)
        {
            Count = 3,
            Duration = 2.7f,
            Lifetime = 2.3f,
            Velocity = new(1.6f, 2.4f, 0),
            Flutter = 0.1f,
            Spin = 8,
            Size = 1.15f,
        };
        Emit(snores, [0, End / 2]).At(3.6f, 8, -2);
    }

    private static Mesh Cushion()
    {
        var square = Contour.Path("M-5 -4.2 Q0 -5.4 5 -4.2 Q6.2 0 5 4.2 Q0 5.4 -5 4.2 Q-6.2 0 -5 -4.2");
        var tassels = Shapes.Ball(0.5f, Palette.Sun).At(5.2f, 1.15f, -4.3f)
            + Shapes.Ball(0.5f, Palette.Sun).At(5.2f, 1.15f, 4.3f);
        // The outline is drawn upright and laid flat by the turn about x. Two tassels at z -4.3
        // and 4.3 are mirrored to make four corners.
        return Shapes.Puffy(square, 2.1f, Palette.Heart).Turned(x: 90).At(0, 1.15f) + tassels.BothSides();
    }
}
