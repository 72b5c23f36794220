/*
 * Plays two timelines side by side: the pet with its magnifying glass, and the ladybird on the
 * flower. Nothing links them but their times, so a change to one has to be matched in the other.
 * The glass and the bird both rise between 2.3 and 3.8, the bird takes off at 6.1, and the pet
 * starts back in surprise at 6.3. The bird ends where it began, at the foot of the flower.
 */
namespace MirpoLab.Content;

/// <summary>観察: studies a ladybird through a magnifying glass as it climbs a flower, and watches it fly a round.</summary>
internal sealed class ObserveAction : PetAction
{
    private const float FlowerX = 6.9f;
    /// <summary>
    /// Less than the flower's z of 3.2, which keeps the bird on the viewer's side of the stem.
    /// </summary>
    private const float BugZ = 2.5f;

    private static readonly Color Red = Color.Hex(0xf2545b);

    public override float Portrait => 4.4f;

    protected override void Script()
    {
        Root.Move(0, 0.5f, x: -2.6f);
        Waddle(0, 0.5f, 1);
        Prop(Flower()).At(FlowerX, 0, 3.2f).Sway(6.3f, 7.3f, 2, z: 4);
        Study();
        Ladybird();
    }

    /// <summary>
    /// Each petal is first moved out by 1.3 and then turned by 60 degrees times its index, so six
    /// of them close the circle. Turning before moving would stack them in one place.
    /// </summary>
    private static Mesh Flower() => Mesh.Of(
        Shapes.Dome(1.7f, 0.8f, Color.Hex(0xb98a5e)),
        Shapes.Rod(0.22f, Palette.Go, new(0, 0.5f, 0), new(0, 7.5f, 0)),
        Shapes.Puffy(Contour.Leaf(3, 1.7f), 0.4f, Palette.Go).Turned(z: -55).At(0.1f, 2.4f),
        Shapes.Puffy(Contour.Leaf(2.6f, 1.5f), 0.4f, Palette.Go).Turned(z: 62).At(-0.1f, 1.1f),
        Mesh.Repeat(6, i => Shapes.Ellipsoid(0.7f, 0.9f, 0.25f, Color.White).At(0, 1.3f).Turned(z: 60 * i)).Unshaded()
            .At(0, 8.6f, -0.3f),
        Shapes.Ellipsoid(0.8f, 0.8f, 0.4f, Palette.Sun).At(0, 8.6f, -0.6f));

    /// <summary>
    /// The origin lies in the grip, so the glass swings about the hand that holds it. The ring has
    /// radius 2 around y 3.4, which puts its lower edge at 1.4, just above the handle's end at 1.3.
    /// </summary>
    private static Mesh Lens() => Mesh.Of(
        Shapes.Rod(0.3f, Palette.Coral, new(0, -0.5f, 0), new(0, 1.3f, 0)),
        Shapes.Torus(2, 0.26f, Palette.Head).Turned(x: 90).At(0, 3.4f),
        Shapes.Flat(Contour.Circle(2), Color.Hex(0xd8f3ff).WithAlpha(0.18f)).At(0, 3.4f),
        Shapes.Stroke(0.11f, Color.White, "M-0.4 4.9 Q-1.2 4.7 -1.45 3.9").Outlined(0).Unshaded());

    /// <summary>
    /// Legs and spots are drawn for one side and mirrored by BothSides. The two spots sit at y 0.27
    /// and -0.28.
    /// </summary>
    private static Mesh Beetle() => Mesh.Of(
        Shapes.Ellipsoid(0.75f, 0.8f, 0.4f, Red).Outlined(0.6f).Unshaded(),
        Shapes.Ball(0.36f, Palette.Ink).Outlined(0).At(0, 0.8f),
        Shapes.Stroke(0.04f, Palette.Ink, "M0 0.7 L0 -0.7").Outlined(0).At(0, 0, -0.4f),
        Shapes.Stroke(0.05f, Palette.Ink, "M0.1 1 L0.35 1.4 M0.7 0.3 L1 0.45 M0.7 -0.3 L1 -0.45").Outlined(0).BothSides(),
        Mesh.Repeat(2, i => Shapes.Flat(Contour.Circle(0.16f), Palette.Ink).At(0.36f, 0.27f - (0.55f * i), -0.42f)).BothSides());

    private void Study()
    {
        Face(0.6f, Eyes.Down);
        Body.Turn(0.4f, 0.9f, y: -22, z: -10).Turn(2.3f, 3.8f, y: -20, z: -3).Nod(1.2f, 2.2f, 2, x: -7);
        RightWing.Raise(0.3f, 0.9f, 35).Raise(2.3f, 3.8f, 48).Raise(6.3f, 6.6f, 10);
        LeftWing.Raise(0.5f, 1, 20).Flap(3.9f, 5.5f, 4, 35).Raise(6.2f, 6.4f, 75).Flap(8.6f, 9.6f, 3, 30);
        // Turned gives the glass its resting angle and the later turns swing it over the bird. The
        // last one, at 6.3, lowers it together with the wing.
        Prop(Lens(), RightHand).At(-0.4f, 0.25f, -1.2f).Turned(y: 20, z: -20).Turn(0.4f, 1, y: 20, z: -64)
            .Turn(2.3f, 3.8f, y: 20, z: -58)
            .Sway(1.2f, 2.2f, 1, z: 7).Turn(6.3f, 6.6f, z: -30);
        Face(2.2f, Eyes.Puzzled);
        Prop(Signs.Question, HatTop).At(2.4f, 0.6f).Show(2.2f, 3.7f).Sway(2.2f, 3.7f, 2, z: 12);
        Face(3.8f, Eyes.Sparkling);
        OpenBeak(3.9f, 5.6f, 0.5f);

        Face(6.3f, Eyes.Surprised);
        Jump(6.35f, 6.7f, 1.2f);
        Face(6.9f, Eyes.Up);
        // The body follows the flight. A negative y turns it towards the flower's side: -15 while
        // the bird is there, 20 as it crosses to x -8, and -15 again on its way back.
        Body.Turn(6.3f, 6.6f, x: 10, y: -15).Turn(6.9f, 7.7f, x: 12, y: 20).Turn(7.8f, 8.7f, x: 5, y: -15);
        Face(8.7f, Eyes.Happy);
        Chatter(8.7f, 9.7f, 2);
    }

    /// <summary>
    /// Climbs from 1.7 to 3 and then 4.6, flies out through x 3 and -8, and comes down again by
    /// 9.9. The flight moves overlap, each starting a little before the previous one ends.
    /// </summary>
    private void Ladybird()
    {
        // It swells while it is under the glass.
        var bird = Prop(Beetle()).At(FlowerX, 1.7f, BugZ).Move(0.9f, 2, FlowerX, 3, BugZ).Move(2.3f, 3.8f, FlowerX, 4.6f, BugZ)
            .Sway(0.9f, 3.8f, 9, z: 8).Scale(1, 1.6f, 1.45f).Sway(4.8f, 5.8f, 3, z: 14).Scale(6, 6.4f, 1)
            .Move(6.1f, 6.9f, 3, 14, BugZ).Move(6.7f, 7.8f, -8, 13, BugZ).Move(7.7f, 8.9f, FlowerX, 12.5f, BugZ)
            .Move(8.6f, 9.9f, FlowerX, 1.7f, BugZ).Shake(6.4f, 9.4f, 5, y: 0.7f).Turn(6.1f, 6.9f, z: 60).Turn(7.5f, 8, z: -60)
            .Turn(8.6f, 9.2f);
        var wings = Shapes.Ellipsoid(0.8f, 0.4f, 0.08f, Color.White).Outlined(0.6f).Turned(z: 20).At(1.1f, 0.3f, 0.2f)
            .BothSides();
        // The wings are a child of the bird and need no path of their own. They open at 5.9,
        // shortly before take-off, and beat 24 times until the landing at 9.9.
        Prop(wings, bird).Show(5.9f, 9.9f).Squash(5.9f, 9.9f, 0.4f, 24);
    }
}
