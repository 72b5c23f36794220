/*
 * Schedules an evening at the telescope in three acts: stars, then the ringed planet at Planet,
 * then the shooting star around Meteor. Script moves the pet and telescope and calls Sky, which
 * builds the night panel and hangs the stars, planet and meteor on it. Both methods read Planet
 * and Meteor, which ties the pet's reactions to what appears.
 */
namespace MirpoLab.Content;

/// <summary>天体かんそく: finds stars and a ringed planet through a telescope, and jumps at a shooting star.</summary>
internal sealed class StargazeAction : PetAction
{
    private const float Planet = 3.2f;
    private const float Meteor = 5.1f;

    public override float Portrait => 4.3f;

    protected override void Script()
    {
        // The first two moves share their windows, 0 to 0.4 and 0.8 to 1.2, with the waddles
        // below, so the steps match the travel.
        Root.Move(0, 0.4f, -5.6f).Move(0.8f, 1.2f, -4.6f).Move(Meteor, Meteor + 0.4f, -6);
        Waddle(0, 0.4f, 1);
        Waddle(0.8f, 1.2f, 1);
        var tripod = Prop(Shapes.Rod(0.22f, Color.Hex(0xd9a066), new(0, 6, 0), new(0, 0.25f, 2.4f)).Around(3)
            + Shapes.Ball(0.55f, Palette.Sun).At(0, 6.1f)).At(2.2f, 0, -2.9f).Show(0, End);
        Prop(Telescope(), tripod).At(0, 7.2f).Turned(z: -62).Sway(1.3f, 2.7f, 1, z: 4).Turn(2.7f, Planet, z: -58);

        Face(0, Eyes.Up);
        OpenBeak(0.05f, 0.9f, 0.7f);
        Body.Turn(0, 0.4f, x: 10, y: -15).Turn(0.8f, 1.2f, y: -20, z: -3).Squash(Planet, Planet + 0.9f, -0.06f, 2);
        Face(1.1f, Eyes.Wink);
        RightWing.Reach(0.8f, 1.2f, 5.6f, 5.2f, -1.6f);
        LeftWing.Raise(Planet, Planet + 0.2f, 40).Flap(Planet, 4.7f, 5, 45);
        OpenBeak(Planet, 4.6f, 0.7f);
        Sky();

        Face(Meteor, Eyes.Surprised);
        Body.Turn(Meteor, Meteor + 0.3f, x: 8, y: -8, z: 5);
        Wings.Raise(Meteor, Meteor + 0.3f, 105).Reach(6.2f, 6.5f, 0.7f, 3, -4.5f);
        Jump(Meteor + 0.05f, Meteor + 0.5f, 1.6f);
        OpenBeak(Meteor, 6.2f);
        Face(Meteor + 0.25f, Eyes.Sparkling);
        Face(6.4f, Eyes.Happy);
    }

    /// <summary>Points up, about its mount.</summary>
    private static Mesh Telescope() => Mesh.Of(
        Shapes.Cylinder(0.45f, 1.4f, Palette.Sun).At(0, -4.1f),
        Shapes.Cone(0.8f, 5.4f, Color.White, 1.15f).At(0, -2.8f),
        Shapes.Cylinder(1.08f, 0.6f, Palette.Coral).At(0, -0.3f),
        Shapes.Cylinder(1.4f, 1.5f, Palette.Head).At(0, 2.5f),
        Shapes.Dome(1.15f, 0.45f, Palette.Sky).Glossy().At(0, 4),
        Shapes.Cylinder(0.28f, 1.9f, Palette.Head).At(-1.35f, -1.4f));

    private void Sky()
    {
        // Steps of 2.4 radians, about the golden angle, with a radius growing as √(i + 1) spread
        // the 16 small stars evenly without rows. The last has √16 = 4, so none lies beyond 6.2
        // sideways or 3.12 upwards, within the 7.4 and 3.9 given to the cloud.
        var night = Mesh.Of(
            Billow.Of(7.4f, 3.9f, 14, Color.Hex(0x3b3a8c)),
            Shapes.Flat(Signs.Crescent, Palette.Sun).At(-4.3f, 0.5f, -0.18f),
            Mesh.Repeat(16, i => Shapes.Flat(Contour.Star(0.22f, 4), Palette.Cream)
                .At(1.55f * MathF.Sqrt(i + 1) * MathF.Sin(i * 2.4f), 0.78f * MathF.Sqrt(i + 1) * MathF.Cos(i * 2.4f), -0.14f)));
        var sky = Prop(night).At(3.4f, 12.7f, 1.5f).Show(0.05f, End);
        foreach (var (time, x, y) in new[] { (1.3f, -1.9f, -0.2f), (1.72f, -0.4f, 1.9f), (2.15f, 1.5f, 0.7f) })
            Prop(Signs.Star(Palette.Sun).Scaled(0.8f).Outlined(0), sky).At(x, y, -0.5f).Show(time, End)
                .Pulse(time, End, 0.25f, 5);
        var planet = Shapes.Ball(1.1f, Palette.Coral) + Shapes.Torus(1.85f, 0.16f, Palette.Cream).Turned(x: -18);
        Prop(planet.Outlined(0.5f), sky).At(4.2f, 0.5f, -1.6f).Turned(z: 20).Show(Planet, End).Sway(Planet, End, 2, z: 10);

        var tail = Shapes.Flat(Contour.Path("M0 0.5 L4.6 0.5 L3.4 0.1 L4.8 -0.1 L0 -0.5"), Palette.Sky);
        // The flight covers 16 units in 1.6 at an even pace and starts 0.2 before Meteor, so the
        // star is already in sight when the pet looks surprised.
        Prop(Signs.Star(Color.White) + tail, sky).At(4, 2.4f, -3.6f).Turned(z: 10).Show(Meteor - 0.2f, 6.5f)
            .Move(Meteor - 0.2f, 6.5f, -12, 0, -3.6f, Ease.Linear);
    }
}
