/*
 * Scripts a laugh in which beak, wings, body, hip and foot share one stretch of time, roughly 0.1
 * to 1.9, so moving the start or end of one means moving the others with it.
 */
namespace MirpoLab.Content;

/// <summary>笑う: holds its belly, throws its head back and laughs until the tears fly.</summary>
internal sealed class LaughAction : PetAction
{
    public override float Portrait => 0.9f;

    protected internal override bool NeedsWings => true;

    protected override void Script()
    {
        Face(0, Eyes.Happy);
        Face(1.15f, Eyes.Squeezed);
        Face(1.75f, Eyes.Happy);
        OpenBeak(0.1f, 1.9f, 1.15f);
        Chatter(0.2f, 1.8f, 8, 0.4f);
        Wings.Reach(0, 0.25f, 2.1f, 2.2f, -3.7f).Flap(0.25f, 1.7f, 7, 14);
        Body.Turn(0.1f, 0.4f, x: 14, z: 7).Turn(1, 1.25f, x: -9, z: -7).Squash(0.2f, 1.8f, 0.09f, 8);
        Hip.Hop(0.2f, 1.8f, 0.35f, 8);
        RightFoot.Nod(0.3f, 1.1f, 3, x: 45);

        var ha = Shapes.Stroke(0.2f, Palette.Body, "M-0.3 0.7 Q-0.4 -0.1 -0.85 -0.7 M0.3 0.7 Q0.6 0.1 0.85 -0.7").Unshaded();
        var laughter = new ParticleStyle(ha) { Count = 3, Duration = 1.2f, Lifetime = 0.8f, Spin = 30, Size = 1.2f };
        var tears = Effects.Splash with { Count = 4, Duration = 1.1f, Scatter = default, Size = 0.8f };
        foreach (var side in (int[])[-1, 1])
        {
            // The positive side starts at 0.1 and the negative at 0.25, so the strokes burst out
            // by turns. No parent is given here, while the tears below hang from Body and follow
            // its rocking.
            Emit(laughter with { Velocity = new(4.5f * side, 4.5f, 0) }, [side > 0 ? 0.1f : 0.25f]).At(3.6f * side, 7.8f, -2);
            Emit(tears with { Velocity = new(6 * side, 5, 0) }, [0.35f], Body).At(2.6f * side, 5.1f, -3.2f);
        }
    }
}
