/*
 * Lays out a flapping routine on a timeline. Script opens the wings, then calls Flurry twice: five
 * beats at 0.24 apiece, then seven quicker ones at 0.2. Flurry keys body, wings, wind marks and
 * feathers to one span and beat count, so its arguments shift them together; the beak, hips and
 * feet repeat the second span by hand in Script.
 */
namespace MirpoLab.Content;

/// <summary>羽ばたく: spreads its wings wide and beats them in two flurries, so that the wind whirls and feathers fly.</summary>
internal sealed class FlapAction : PetAction
{
    public override float Portrait => 2.62f;

    protected override void Script()
    {
        Wings.Raise(0, 0.25f, 8).Scale(0.05f, 0.35f, 1.5f);
        Face(0.15f, Eyes.Keen);
        Flurry(0.3f, 1.5f, beats: 5);
        Face(1.9f, Eyes.Happy);
        OpenBeak(2, 3.3f);
        Flurry(1.9f, 3.3f, beats: 7);
        Hip.Bob(1.9f, 3.3f, 1, y: 0.9f);
        Feet.Nod(1.9f, 3.3f, 1, x: -40);
    }

    private static Mesh Feather() => Mesh.Of(
        Shapes.Puffy(Contour.Path("M0 -1 Q-0.8 -0.5 -0.55 0.3 L-0.3 0.25 L-0.45 0.6 Q-0.2 1.2 0.2 1.35 Q0.9 0 0 -1"), 0.2f,
            Color.White),
        Shapes.Stroke(0.05f, Palette.Ink, "M-0.1 -1.5 Q0.1 -0.4 0.1 0.6").Outlined(0).At(0, 0, -0.15f)).Outlined(0.7f).Unshaded();

    private void Flurry(float from, float to, int beats)
    {
        // The crouch leads the first beat by 0.25, so the flurry that starts at 0.3 already claims
        // the body from 0.05.
        Body.Squash(from - 0.25f, from + 0.05f, 0.13f).Squash(from, to, -0.06f, beats);
        Wings.Flap(from, to, beats, 100);
        var swish = Shapes.Stroke(0.13f, Color.White, "M0 2.6 Q1.7 0 0.2 -2.6 M1.1 1.9 Q2.3 0 1.2 -1.8").Outlined(0.6f)
            .Unshaded();
        var feathers = new ParticleStyle(Feather())
        {
            Count = 2,
            Duration = 1.1f,
            Lifetime = 1.1f,
            Scatter = new(5, 2, 0),
            Drag = 2.5f,
            Gravity = 0.4f,
            Flutter = 0.5f,
            Spin = 90,
        };
        foreach (var side in (int[])[-1, 1])
        {
            Prop(swish.Scaled(side, 1, 1), Body).At(7.4f * side, 4.8f).Show(from, to).Pulse(from, to, 0.18f, beats);
            // Staggers the two sides by 0.12: with from at 0.3, side -1 sheds its feathers at 0.34
            // and side 1 at 0.46.
            Emit(feathers with { Velocity = new(3 * side, 14, 0) }, [from + 0.1f + (0.06f * side)]).At(5.5f * side, 6, -2);
        }
        Emit(Effects.Dust, [from + 0.1f, from + 0.7f]).At(0, 0.8f, 1);
    }
}
