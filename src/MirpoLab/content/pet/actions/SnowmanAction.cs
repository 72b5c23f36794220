/*
 * Builds a snowman beside the pet and lets the two dance together. Script rolls two snowballs,
 * heaves the second onto the first, then calls Dress for the face, clothes and arms, and Rejoice
 * for the dance. The snowman is an empty mover at ManX, and his balls, clothes and arms are its
 * children, so one squash or sway moves him whole. Positions given to those children are relative
 * to ManX.
 */
namespace MirpoLab.Content;

/// <summary>雪だるま: rolls two snowballs, heaves one on the other, dresses the snowman, and dances when he waves back.</summary>
internal sealed class SnowmanAction : PetAction
{
    private const float ManX = 6.2f;
    private const float HeadY = 8.1f;
    private const float Heave = 4.85f;
    private const float Placed = 5.4f;
    private const float Done = 7.9f;

    public override float Portrait => 8.5f;

    protected override void Script()
    {
        // The field slides to x 1.4, the midpoint between the pet at -3.4 and the snowman at 6.2,
        // as the pet settles there.
        Prop(Snow.Field).Show(0, End - 0.05f).Move(Heave, Done, x: 1.4f).Scale(Heave, Done, 0.82f);
        Emit(new ParticleStyle(Snow.Flake)
        {
            Count = 44,
            Duration = 8.2f,
            Lifetime = 3,
            Area = new(9.5f, 2.5f, 3),
            Velocity = new(0, -3.2f, 0),
            Flutter = 0.5f,
            Spin = 70,
        }, [0.02f]).At(1, 13.5f);

        Face(0, Eyes.Squeezed);
        Body.Shake(0, 0.6f, 7, x: 0.2f).Squash(0, 0.6f, 0.1f);
        Root.Move(0.1f, 0.7f, x: -6.5f);
        Waddle(0.1f, 0.7f, 3, vigour: 0.6f);

        var man = Prop(Mesh.Empty).At(ManX, 0).Show(0, End - 0.05f).Squash(Placed, Placed + 0.3f, 0.12f)
            .Sway(9.2f, 10.8f, 2, z: 6);
        // The pet must already stand at fromX, since Roll uses it only to place the ball: the
        // entrance reaches -6.5 at 0.7, before this starts at 0.75. The walk back to -8 likewise
        // ends at 3.45, ahead of the second roll at 3.55.
        Roll(man, Snow.BodyRadius, 0.75f, 2.6f, fromX: -6.5f, toX: -1.8f);
        Face(2.6f, Eyes.Happy);
        Walk(2.7f, 3.45f, -8, 0, facing: 35);
        Root.Turn(3.35f, 3.6f);
        var head = Roll(man, Snow.HeadRadius, 3.55f, 4.6f, fromX: -8, toX: -6.6f);

        // A linear move under a hop gives the head the arc of a throw. The pet jumps and steps
        // forward over the same span, and the dust and the squash at Placed mark the impact.
        head.Move(Heave, Placed, y: HeadY, ease: Ease.Linear).Hop(Heave, Placed, 3.6f);
        Face(4.6f, Eyes.Squeezed);
        Wings.Raise(Heave - 0.05f, Heave + 0.15f, 105).Raise(Placed, Placed + 0.3f, 20);
        Jump(Heave, Placed - 0.05f, 2);
        Root.Move(Heave, Placed, x: -3.4f);
        Emit(Effects.Dust with { Burst = 16 }, [Placed]).At(ManX, 6, -3);

        Dress(man);
        Rejoice();
    }

    /// <summary>Pushes a snowball along, which grows to a radius just ahead of the pet.</summary>
    private Mover Roll(Mover man, float radius, float from, float to, float fromX, float toX)
    {
        const float Reach = 4.7f;
        const float Small = 1.1f;
        Face(from, Eyes.Keen);
        Root.Move(from, to, toX);
        Waddle(from, to, (int)((to - from) * 3));
        Body.Turn(from - 0.15f, from + 0.15f, y: -25, z: -10).Turn(to, to + 0.25f, y: -10);
        RightWing.Reach(from - 0.15f, from + 0.15f, 4.6f, 3.4f, -3).Raise(to, to + 0.2f, 20);
        LeftWing.Raise(from - 0.15f, from + 0.15f, 50).Flap(from, to, 3, 20).Raise(to, to + 0.2f, 20);
        // The ball is modelled at full radius and starts scaled down to 1.1. Its centre is as high
        // as its radius at start and end, so it rests on the ground, and its near side is 4.7
        // ahead of the pet. The first one starts at -6.5 + 4.7 + 1.1 - 6.2 = -6.9 from the
        // snowman.
        return Prop(Snow.Ball(radius), man).At(fromX + Reach + Small - ManX, Small).Scaled(Small / radius).Show(from - 0.2f, End)
            .Move(from, to, toX + Reach + radius - ManX, radius).Scale(from, to, 1).Spin(from, to, z: -1, ease: Ease.InOutSine);
    }

    /// <summary>
    /// Pieces fly 0.4 each and start at least 0.5 apart, so one is in place before the next leaves.
    /// The last lands at 7.55, the arms appear at 7.65, and Done follows at 7.9.
    /// </summary>
    private void Dress(Mover man)
    {
        Face(Placed + 0.1f, Eyes.Open);
        Toss(man, Snow.Face, 5.55f, HeadY);
        Toss(man, Snow.Carrot, 6.05f, HeadY);
        // The scarf is aimed at the centre of the lower ball, whose height equals its radius, and
        // not at the head.
        Toss(man, Snow.Scarf, 6.6f, Snow.BodyRadius);
        Toss(man, Snow.Bucket, 7.15f, HeadY);
        foreach (var side in (int[])[-1, 1])
        {
            // One arm serves both sides: side flips its mesh, its place and its tilt together. The
            // arms start to wave at 8.8, which is what startles the pet in Rejoice.
            Prop(Snow.Arm.Scaled(-side, 1, 1), man).At(2.6f * side, 4.7f, -0.8f).Turned(z: -42 * side).Show(7.65f, End)
                .Sway(8.8f, 10.8f, 4, z: 22);
        }
    }

    /// <summary>
    /// The thing starts at half size up by the pet and grows to full size in flight, while the wing
    /// and body swing once with it.
    /// </summary>
    private void Toss(Mover man, Mesh thing, float time, float y)
    {
        RightWing.Flap(time - 0.1f, time + 0.35f, 1, 85);
        Body.Nod(time - 0.1f, time + 0.35f, 1, z: -8);
        Prop(thing, man).At(-4, 5, -2).Scaled(0.5f).Show(time, End).Move(time, time + 0.4f, y: y).Hop(time, time + 0.4f, 2)
            .Scale(time, time + 0.4f, 1);
    }

    /// <summary>
    /// Only the first cheers follow Done; from the wave onwards the times are literals, matched to
    /// the sways set on the snowman and his arms.
    /// </summary>
    private void Rejoice()
    {
        Face(Done, Eyes.Sparkling);
        OpenBeak(Done, 8.8f);
        Body.Turn(Done, Done + 0.25f);
        Wings.Raise(Done, Done + 0.25f, 100).Raise(9.1f, 9.3f, 75);
        Jump(Done + 0.05f, Done + 0.45f, 1.6f);
        Emit(Effects.Sparkles with { Area = new(4, 4, 0) }, [Done - 0.3f]).At(ManX, 8, -4);

        Face(8.85f, Eyes.Surprised);
        Body.Nod(8.8f, 9.3f, 1, y: -20, z: 10);
        Face(9.3f, Eyes.Happy);
        Chatter(9.3f, 10.6f, 3);
        Hip.Sway(9.2f, 10.8f, 2, z: 10).Hop(9.2f, 10.8f, 0.5f, 4);
        RightWing.Sway(9.3f, 10.8f, 3, z: 25);
        LeftWing.Sway(9.3f, 10.8f, 3, z: -25);
        Emit(Effects.Hearts, [9.2f]).At(1, 9, -2);
        Walk(10.75f, End - 0.1f, 0, 0, facing: 0);
    }
}
