/*
 * Sets off five rockets and has the pet react to them. Script places the night sky and the tube,
 * calls Launch once for each rocket, and times the pet's turns, eyes, wings and jumps around Boom
 * and Finale. Launch does all that belongs to one rocket: the tube's kick, the flight, the bloom
 * made of rings from Sparks, and the closing glitter. Depth keeps these in order, with the sky at
 * 4.8, the blooms at 4 and the glitter in front at 3.5.
 */
namespace MirpoLab.Content;

/// <summary>花火: follows a rocket up, starts at the boom, and cheers one burst after another with a round summer fan.</summary>
internal sealed class FireworksAction : PetAction
{
    private const float Boom = 1.11f;
    private const float Finale = 3.4f;

    /// <summary>
    /// The tube's mouth. Launcher takes its height from y, so that the rockets start at the rim.
    /// </summary>
    private static readonly Vector3 Muzzle = new(7.2f, 3, 1);

    public override float Portrait => 2.2f;

    protected override void Script()
    {
        Prop(NightSky()).At(0, 11.2f, 4.8f).Show(0.05f, End - 0.02f);
        var tube = Prop(Launcher()).At(Muzzle.X, 0, Muzzle.Z).Show(0, End - 0.1f);
        Launch(tube, 0.15f, Boom, new(5.8f, 11.4f), 4.6f, Palette.Heart, Palette.Sun, fade: 2.55f);
        Launch(tube, 1.25f, 1.8f, new(-6, 12), 4, Palette.Head, Color.White, fade: 3.1f);
        Launch(tube, 2.05f, 2.6f, new(6.8f, 11.8f), 4, Palette.Go, Palette.Sun, fade: 3.6f);
        Launch(tube, 2.85f, Finale, new(-6.2f, 11.4f), 4.6f, Palette.Coral, Palette.Sun, fade: End - 0.2f);
        Launch(tube, 3.15f, Finale + 0.3f, new(6, 11.4f), 4.6f, Palette.Shared, Palette.Heart, fade: End - 0.05f);

        Face(0.15f, Eyes.Up);
        Body.Turn(0.1f, 0.4f, y: -22).Turn(0.4f, 1, x: 10, y: -22, z: 5).Squash(Boom, Boom + 0.35f, 0.2f)
            .Turn(1.7f, 2, x: 5, y: 8).Turn(2.5f, 2.8f, x: 8, y: -20).Turn(3.2f, 3.5f, x: 5).Sway(4.2f, 4.9f, 1, z: 6);
        Face(Boom, Eyes.Surprised);
        Face(1.6f, Eyes.Sparkling);
        OpenBeak(1.7f, 2.9f);
        Wings.Raise(Boom, Boom + 0.15f, 45).Raise(1.6f, 1.85f, 70).Flap(Finale, 4.7f, 4, 30);
        Face(Finale, Eyes.Happy);
        OpenBeak(Finale, 4.7f);
        Jump(Finale + 0.05f, Finale + 0.45f, 1.4f);
        Jump(Finale + 0.6f, Finale + 0.95f, 1);
        Prop(Fan(), LeftHand).At(0, 0, -0.7f).Turned(z: 35).Show(0.1f, End - 0.15f).Sway(0.2f, 4.8f, 7, z: 12);
    }

    /// <summary>A cloud of night, without which the sparks would be lost against the garden by day.</summary>
    private static Mesh NightSky() => Mesh.Of(
        Shapes.Flat(
            Contour.Path("M0 4.6 Q2.5 6.2 5 5.2 Q8.5 6 10 3.6 Q12.6 2.4 11.6 -0.4 Q12.2 -3.6 9 -4.2 Q7 -6.2 4 -5.2 Q2 -6 0 -5.2"),
            Color.Hex(0x3f3789)).BothSides(),
        Mesh.Repeat(12, i => Shapes.Flat(Contour.Star(0.3f, 4, 0.4f), Palette.Cream)
            .At((1.8f * i) - 10, 3.6f * MathF.Sin(2.4f * i), -0.1f)));

    private static Mesh Launcher() => Mesh.Of(
        Shapes.Cylinder(1.5f, 0.4f, Palette.Dusk),
        Shapes.Cylinder(1, Muzzle.Y, Palette.Coral),
        Shapes.Torus(1, 0.16f, Palette.Sun).At(0, Muzzle.Y),
        Shapes.Flat(Contour.Star(0.65f), Color.White).At(0, 1.6f, -1.03f));

    private static Mesh Fan() => Mesh.Of(
        Shapes.Rod(0.14f, Color.Hex(0xe3b877), new(0, -0.4f, 0), new(0, 1, 0)),
        Shapes.Slab(Contour.Ellipse(1.45f, 1.3f), 0.12f, Palette.Sky).Unshaded().At(0, 2.1f),
        Shapes.Flat(Contour.Star(0.9f, 8, 0.4f), Palette.Heart).At(0, 2.1f, -0.09f));

    /// <summary>A ring of sparks that point at the middle, their round heads at a distance from it.</summary>
    private static Mesh Sparks(int count, float distance, float length, Color color)
    {
        // Drawn upright with the head near the origin and the tail below, so that moving it up by
        // distance and then turning it leaves the tail towards the middle. A count of 1 at
        // distance 0 gives the rocket itself.
        var spark = Shapes.Slab(Contour.Path("M0 -1 L-0.17 -0.1 L-0.12 0.06 L0 0.12 L0.12 0.06 L0.17 -0.1", length), 0.1f, color);
        return Mesh.Repeat(count, i => spark.Outlined(0.3f).Unshaded().At(0, distance).Turned(z: 360f * i / count));
    }

    /// <summary>
    /// The times must run from, burst, fade, with more than 0.37 between the last two: the bloom
    /// takes 0.25 to open and vanishes 0.12 before fade.
    /// </summary>
    private void Launch(Mover tube, float from, float burst, Vector2 place, float radius, Color outer, Color inner, float fade)
    {
        tube.Squash(from - 0.12f, from + 0.12f, 0.25f);
        // With x passed first, Atan2 measures the angle from straight up, and the minus fits the
        // sense of a z turn. The first rocket goes -1.4 across and 8.4 up, which gives about 9.5
        // degrees, a lean to the left.
        var heading = -float.RadiansToDegrees(MathF.Atan2(place.X - Muzzle.X, place.Y - Muzzle.Y));
        Prop(Sparks(1, 0, 3, Palette.Sun)).At(Muzzle.X, Muzzle.Y, Muzzle.Z).Turned(z: heading).Show(from, burst + 0.1f)
            .Move(from, burst, place.X, place.Y, 4, Ease.OutQuad).Shake(from, burst, 4, x: 0.15f);

        // The second ring is turned by 180 / 14 degrees, half the gap between its sparks, so they
        // lie between those of the outer ring.
        var bloom = Mesh.Of(
            Sparks(14, 0.9f * radius, 0.4f * radius, outer),
            Sparks(14, 0.56f * radius, 0.3f * radius, inner).Turned(z: 180f / 14),
            Sparks(7, 0.24f * radius, 0.22f * radius, outer));
        // Opens fast, then spreads slowly while it sinks. The last scaling takes no time, so the
        // bloom goes at once instead of shrinking.
        Prop(bloom).At(place.X, place.Y, 4).Scaled(0).Scale(burst, burst + 0.25f, 0.92f, Ease.OutQuad)
            .Scale(burst + 0.25f, fade, 1.08f, Ease.Linear).Move(burst, fade, place.X, place.Y - 0.6f, 4, Ease.InQuad)
            .Scale(fade - 0.12f, fade - 0.12f, 0);
        // Starts 0.3 before fade and lives for 0.45, so the glitter covers the moment at which the
        // bloom goes.
        Emit(new ParticleStyle(Signs.Sparkle(outer), Signs.Sparkle(inner))
        {
            Count = 12,
            Lifetime = 0.45f,
            Area = new(0.75f * radius, 0.75f * radius, 0),
            Velocity = new(0, -2.5f, 0),
            Size = 0.75f,
        }, [fade - 0.3f]).At(place.X, place.Y - 0.5f, 3.5f);
    }
}
