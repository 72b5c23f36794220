/*
 * Runs a patrol as a row of scenes: whistle, board, salute, drive, look out, drive back, guard the
 * crossing, drive to the middle and get off. The car hangs from Root, so moving or turning Root
 * takes pet and car along together, while the hip lifts the pet into its seat. Each drive expects
 * the car to have been steered the right way first. The crossing is timed from two shared
 * constants, but the other scenes have fixed times that follow one another.
 */
namespace MirpoLab.Content;

/// <summary>パトロール: drives its beat in a little police car, keeps a lookout, sees three ducklings across, and salutes.</summary>
internal sealed class PatrolAction : PetAction
{
    private const float Seat = 2.3f;
    private const float Lane = 1.5f;
    /// <summary>
    /// The sign is opposite to the direction of travel: the car is steered to -62 before it drives
    /// towards positive x, and to 62 before it drives back.
    /// </summary>
    private const float Heading = 62;
    private const float Crossing = 12.6f;
    private const float Crossed = 18;
    private const float Off = 22.5f;

    private readonly Mover _car;
    private readonly Mover[] _axles;

    /// <summary>
    /// The car and its axles are made here, not in Script, because the driving steps need them as
    /// fields. The axles are children of the car and bounce with it.
    /// </summary>
    public PatrolAction()
    {
        _car = Prop(PoliceCar.Shell, Root);
        _axles = [.. PoliceCar.AxlePlaces.Select(place => Prop(PoliceCar.Axle, _car).At(place.X, place.Y, place.Z))];
    }

    public override float Portrait => 2.9f;

    protected override void Script()
    {
        Whistle(0, 0.8f);
        Root.Move(0.8f, 1.4f, 0, 0, Lane);
        Steer(0.8f, -Heading);
        Hip.Move(0.85f, 1.4f, y: Seat).Move(Off, Off + 0.6f);
        Jump(0.85f, 1.45f, 2.6f);
        _car.Show(0.95f, Off + 0.3f).Squash(1.4f, 1.7f, 0.12f);
        // The flash turns against the car so that it keeps facing the viewer: -62 from Root and 62
        // here add up to 0. Its two later turns repeat the times of the steering at 6.8 and 11.4,
        // and have to move with them.
        Prop(PoliceCar.Flash, _car).At(PoliceCar.Lamp.X, PoliceCar.Lamp.Y, PoliceCar.Lamp.Z).Pulse(1, Off, 0.3f, 35)
            .Turned(y: Heading).Turn(6.8f, 7.5f, y: -Heading).Turn(11.4f, 12.1f, y: Heading);
        Salute(2.1f, 3.3f);

        Drive(3.4f, 5.1f, 3.8f);
        LookOut(5.1f, 6.8f);
        Steer(6.8f, Heading);
        Drive(7.5f, 10, -3.8f);
        LookOut(10, 11.4f);
        Steer(11.4f, -Heading);

        Face(Crossing - 0.5f, Eyes.Surprised);
        Prop(Signs.Exclamation, HatTop).At(0, 1.7f).Show(Crossing - 0.5f, Crossing + 0.3f);
        GuardCrossing();

        Drive(Crossed + 0.3f, 19.9f, 0);
        Salute(20.1f, 22.1f);
        Emit(Effects.Sparkles with { Area = new(6, 1.5f, 0) }, [20.4f, 21.1f]).At(0, 12, -3);
        Face(22.1f, Eyes.Happy);
        Jump(Off, Off + 0.6f, 2.4f);
        // Root and Body were turned against each other by the steering, so both are brought back
        // to the front as the pet jumps off.
        Root.Turn(Off + 0.1f, Off + 0.6f).Move(Off, Off + 0.6f);
        Body.Turn(Off + 0.1f, Off + 0.6f);
    }

    private static Mesh Duckling() => Mesh.Of(
        Shapes.Ellipsoid(0.85f, 0.75f, 0.89f, Palette.Sun).At(0, 0.85f, 0.2f),
        Shapes.Ball(0.7f, Palette.Sun).At(0, 1.9f, -0.2f),
        Shapes.Box(0.6f, 0.2f, 0.5f, Palette.Coral).At(0, 1.75f, -0.95f).Outlined(0.5f),
        Shapes.Flat(Contour.Circle(0.11f), Palette.Ink).At(0.3f, 2.1f, -0.85f).BothSides());

    private static Mesh Flag() => Shapes.Rod(0.13f, Color.White, new(0, -0.5f, 0), new(0, 4.2f, 0))
        + Shapes.Slab(Contour.Path("M0 4.1 Q1.4 4.5 2.8 4 L2.8 2 Q1.4 2.5 0 2.1"), 0.1f, Palette.Sun).Unshaded();

    /// <summary>Turns the car, while the pet keeps its face towards the viewer.</summary>
    private void Steer(float from, float heading)
    {
        Root.Turn(from, from + 0.7f, y: heading);
        // Undoes three quarters of the turn: for a heading of 62 the body turns -46.5 and ends
        // 15.5 off the front. The nod leans it by about 9 degrees into the bend.
        Body.Turn(from, from + 0.7f, y: -0.75f * heading).Nod(from, from + 0.7f, 1, z: heading / 7);
    }

    private void Drive(float from, float to, float x)
    {
        // Four bumps per unit of time, rounded down: the drive from 3.4 to 5.1 gives 6. Pet and
        // car use the same number, so they bounce in step.
        var bumps = (int)((to - from) * 4);
        Face(from, Eyes.Keen);
        Wings.Raise(from - 0.2f, from + 0.1f, 25);
        Root.Move(from, to, x, 0, Lane);
        Hip.Hop(from, to, 0.35f, bumps).Sway(from, to, 1, x: 7);
        _car.Hop(from, to, 0.15f, bumps).Nod(to - 0.3f, to + 0.2f, 1, x: -3);
        foreach (var axle in _axles)
            axle.Spin(from, to, x: -2, ease: Ease.InOutSine);
        // The dust stops 0.4 before the drive does, so a drive has to last longer than that.
        Emit(Effects.Dust with { Count = 4, Duration = to - from - 0.4f, Burst = 0, Velocity = new(0, 5, 6) }, [from], _car)
            .At(0, 1.5f, 5.5f);
    }

    /// <summary>
    /// Ends with the wing back at 25, the angle at which it is held while driving, so the next
    /// drive takes over without a jump. Salute does the same with the other wing.
    /// </summary>
    private void LookOut(float from, float to)
    {
        RightWing.Reach(from, from + 0.25f, 1.6f, 6.7f, -3.7f).Raise(to - 0.2f, to, 25);
        Body.Sway(from + 0.1f, to, 1, y: 32).Squash(from, to, -0.08f);
    }

    private void Salute(float from, float to)
    {
        Face(from, Eyes.Keen);
        Face(from + 0.55f, Eyes.Wink);
        LeftWing.Reach(from, from + 0.2f, 2.7f, 6.9f, -3, Ease.OutBack).Raise(to - 0.2f, to, 25);
        Body.Squash(from, from + 0.4f, -0.1f);
        OpenBeak(from + 0.55f, to - 0.1f, 0.7f);
    }

    private void Whistle(float from, float to)
    {
        var whistle = Shapes.Box(1.3f, 0.4f, 0.5f, Palette.Faint).At(0.5f, 0)
            + Shapes.Slab(Contour.Circle(0.55f), 0.6f, Palette.Faint).At(1.2f, -0.35f);
        var toot = Shapes.Stroke(0.1f, Palette.Body, "M2.2 0.4 L3 1 M2.4 -0.3 L3.4 -0.3 M2.2 -1 L3 -1.6").Outlined(0.5f);
        // Whistle and sound strokes are one mesh, so they swell together. Being a child of Body,
        // it stays at the beak while the body stretches.
        Prop(whistle + toot, Body).At(0, 4.1f, -4.5f).Show(from, to).Pulse(from, to, 0.15f, 4);
        Face(from + 0.05f, Eyes.Squeezed);
        Body.Squash(from, to, -0.1f, 2);
    }

    private void GuardCrossing()
    {
        Whistle(Crossing + 0.1f, Crossing + 1.3f);
        RightWing.Raise(Crossing, Crossing + 0.3f, 95).Flap(Crossing + 0.3f, Crossed - 0.3f, 7, -20);
        Prop(Flag(), RightHand).Turned(y: 15, z: -10).Show(Crossing, Crossed).Sway(Crossing, Crossed, 7, z: 14);
        Face(Crossing + 1.4f, Eyes.Happy);
        Chatter(Crossing + 2, Crossed - 0.5f, 5, 0.7f);

        var stripes = Mesh.Repeat(5, i => Shapes.Box(4.4f, 0.08f, 1, Color.White).At(0, 0, 1.9f * (i - 2)).Outlined(0.4f));
        var road = Prop(stripes.Unshaded()).At(8, 0.1f, 0).Turned(y: -20).Show(Crossing - 0.6f, Crossed + 0.2f);
        for (var i = 0; i < 3; i++)
        {
            // The ducklings start at 12.1, 13.2 and 14.3 and each takes 3.7, so the last arrives
            // at 18, exactly at Crossed. The road is shown a little longer at both ends.
            var (from, to) = (Crossing - 0.5f + (1.1f * i), Crossed - 2.2f + (1.1f * i));
            // The turn of 20 cancels the road's -20, so the duckling faces the viewer while it
            // still walks along the slanted stripes.
            Prop(Duckling().Scaled(1.35f), road).At(0, 0, 5.5f).Turned(y: 20).Show(from, to)
                .Move(from, to, 0, 0, -4.5f, Ease.Linear).Hop(from, to, 0.4f, 12).Sway(from, to, 6, z: 9);
        }
    }
}
