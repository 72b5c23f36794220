/*
 * Plays two rounds of climbing a stool, leaping off and landing on a cushion. Script places the
 * props and calls Climb and Attempt in turn; Climb must come before Attempt, since it brings the
 * pet to the stool's place and height from which the leap starts. Root carries the sideways travel
 * while Hip carries height and tilt, so the two can ease differently. The second landing is not
 * followed by a climb, so the closing jump happens on the cushion.
 */
namespace MirpoLab.Content;

/// <summary>飛ぶ練習: dreaming of birds, leaps off a stool, flaps for all it is worth, plops on a cushion, and tries again.</summary>
internal sealed class FlyingLessonAction : PetAction
{
    private const float StoolX = -5;
    /// <summary>
    /// Height of the stool's top, which Stool builds from and Climb lifts the hips to, so the pet
    /// stays on the seat if this changes.
    /// </summary>
    private const float Seat = 3.8f;
    private const float CushionX = 4.8f;
    private const float Padding = 1.2f;

    public override float Portrait => 1.05f;

    protected override void Script()
    {
        Prop(Stool()).At(StoolX, 0).Show(0, End - 0.05f);
        // The two dents start 0.02 before the landings at 1.7 and 3.5. These times are written out
        // here, so they have to follow the bump arguments of Attempt.
        Prop(Cushion()).At(CushionX, 0).Show(0, End - 0.05f).Squash(1.68f, 2, 0.3f).Squash(3.48f, 3.8f, 0.3f);
        Prop(Dream()).At(-9, 13.4f, 1).Show(0.3f, 3.5f).Bob(0.3f, 3.5f, 3, y: 0.4f);

        Climb(0, 0.35f);
        Attempt(0.6f, 1.4f, 1.7f);
        Face(1.7f, Eyes.Dizzy);
        Emit(Effects.Stars with { Count = 5, Lifetime = 0.5f }, [1.72f], HatTop);
        Climb(2.2f, 2.55f);
        Attempt(2.65f, 3.25f, 3.5f);
        Face(3.5f, Eyes.Happy);
        Jump(3.75f, End - 0.1f, 1);
    }

    private static Mesh Stool() => Mesh.Of(
        Shapes.Cylinder(3, 0.7f, Paints.Red).At(0, Seat - 0.7f),
        Shapes.Rod(0.32f, Paints.Wood, new(1.4f, Seat - 0.6f, 1.4f), new(2.1f, 0.3f, 2.1f)).Around(4),
        Shapes.Rod(0.2f, Paints.Wood, new(-1.8f, 1.4f, 1.8f), new(1.8f, 1.4f, 1.8f)).Around(4));

    private static Mesh Cushion() => Shapes.Box(8.6f, 1.5f, 7, Palette.Sky, 0.7f).At(0, 0.75f)
        + Mesh.Repeat(2, i => Shapes.Ball(0.5f, Palette.Sun).At(4.3f, 0.8f, (7 * i) - 3.5f)).BothSides();

    private static Mesh Dream() => Mesh.Of(
        Shapes.Puffy(Contour.Ellipse(3, 2.2f), 0.4f, Color.White),
        Shapes.Puffy(Contour.Circle(0.5f), 0.3f, Color.White).At(1.6f, -2.8f),
        Shapes.Puffy(Contour.Ellipse(1.3f, 0.7f), 0.3f, Palette.Head).At(0, -0.5f, -0.6f),
        Shapes.Puffy(Contour.Circle(0.6f), 0.3f, Palette.Head).At(1.2f, 0, -0.7f),
        Shapes.Puffy(Contour.Leaf(2, 1.2f), 0.2f, Palette.Sky).Turned(z: 25).At(0.1f, -0.4f, -0.9f),
        Shapes.Puffy(Contour.Leaf(1.3f, 0.8f), 0.2f, Palette.Head).Turned(z: 80).At(-1, -0.5f, -0.5f),
        Shapes.Flat(Contour.Path("M1.7 0.25 L2.4 0 L1.7 -0.25"), Palette.Coral).At(0, 0, -0.9f),
        Shapes.Flat(Contour.Circle(0.11f), Palette.Ink).At(1.3f, 0.15f, -1)).Unshaded();

    private void Climb(float from, float to)
    {
        Face(from, Eyes.Keen);
        Root.Move(from, to, StoolX);
        // Turn without angles brings the hips back upright; on the second climb this undoes the
        // tilt that the fall left behind, as the line below does for the feet.
        Hip.Move(from, to, y: Seat, ease: Ease.OutQuad).Turn(from, to);
        Feet.Turn(from, to).Move(from, to);
        Wings.Raise(from, to, 40);
        Jump(from, to, 1.3f);
    }

    /// <summary>
    /// Expects leap, stall and bump in rising order: wings beat from leap to stall, and the fall
    /// fills stall to bump. The first try flaps for 0.8 and drops in 0.3, the second flaps for 0.6
    /// and drops in 0.25.
    /// </summary>
    private void Attempt(float leap, float stall, float bump)
    {
        Face(leap, Eyes.Squeezed);
        Body.Squash(leap - 0.2f, leap + 0.05f, 0.18f).Sway(leap, stall, 3, z: 6);
        // Linear travel over the whole flight keeps the sideways speed even through the stall; the
        // hips alone shape the arc, up to 5.3 and then down to 1.2.
        Root.Move(leap, bump, CushionX, ease: Ease.Linear);
        Hip.Move(leap, leap + 0.25f, y: Seat + 1.5f, ease: Ease.OutQuad).Turn(leap, leap + 0.25f, z: -12)
            .Bob(leap, stall, 3, y: -0.6f);
        Wings.Flap(leap, stall, 6, 75).Scale(leap, leap + 0.1f, 1.3f);
        RightFoot.Sway(leap, stall, 5, x: 50);
        LeftFoot.Sway(leap, stall, 5, x: -50);
        Emit(Effects.Splash with { Count = 7, Duration = stall - leap, Scatter = new(11, 1, 0) }, [leap], Body).At(0, 8, -3);

        Face(stall, Eyes.Surprised);
        OpenBeak(stall, bump + 0.35f);
        Wings.Raise(stall, stall + 0.15f, 115).Raise(bump, bump + 0.2f, 35);
        Hip.Move(stall, bump, y: Padding, ease: Ease.InQuad).Turn(stall, bump, x: 18, z: -20);
        Feet.Turn(stall, bump, x: 65).Move(stall, bump, 0.5f, 0.5f, -1.5f);
        Body.Squash(bump - 0.04f, bump + 0.35f, 0.28f);
        Emit(Effects.Dust, [bump]).At(CushionX, 1.5f, -2);
    }
}
