/*
 * Stages two spells that bring ghosts out of a cauldron and then sends the ghosts back. Script
 * places the circle, pot and staff, and calls Cast with the moment of its bolt; Ghost takes that
 * same moment, or one slightly later, so a ghost rises as the bolt strikes. The first cast has
 * settled by 1.82 + 1.1 = 2.92, before the second begins at 3.1. Vanish ends the scene for the
 * three ghosts at once.
 */
namespace MirpoLab.Content;

/// <summary>まじゅつ: chants in a magic circle, and with bolts from a staff calls little ghosts out of a cauldron.</summary>
internal sealed class SorceryAction : PetAction
{
    private const float StandX = -3.6f;
    private const float PotX = 6.4f;
    private const float Vanish = 6.9f;

    private static readonly Color Violet = Color.Hex(0x8a55e0);
    private static readonly Color Brew = Color.Hex(0xa5ef5a);

    public override float Portrait => 2.66f;

    protected override void Script()
    {
        Root.Move(0, 0.3f, StandX);
        Prop(Circle()).At(StandX, 6.9f, 6.2f).Show(0.1f, Vanish + 0.3f).Spin(0, End, z: -1);
        var pot = Prop(Cauldron()).At(PotX, 0, -1).Show(0, End);
        // Borrows the motion of the hearts and changes only their look and lifetime.
        var bubbles = Effects.Hearts with { Meshes = [Shapes.Ball(0.5f, Brew).Outlined(0.6f).Glossy()], Lifetime = 0.9f };
        Emit(bubbles with { Count = 16, Duration = 6.4f }, [0.1f]).At(PotX, 4.4f, -1);
        var staff = Prop(Staff(), RightHand).At(0, 0, -0.7f).Turned(z: -10).Show(0, End);

        Cast(staff, pot, 0.1f, 1.82f, 1.2f);
        Ghost(1.82f, PotX + 0.4f, 9.4f, 1.15f);
        Cast(staff, pot, 3.1f, 5.2f, 3);
        Ghost(5.2f, 2.6f, 13.4f, 0.9f);
        Ghost(5.35f, 9.6f, 13.2f, 0.8f);
        Face(5.9f, Eyes.Happy);
        Chatter(5.9f, Vanish, 3);
        Body.Sway(5.9f, Vanish, 2, z: 7);
        // The pot gives as the ghosts drop back in, which they do by Vanish + 0.35.
        pot.Squash(Vanish + 0.2f, Vanish + 0.5f, 0.2f);
    }

    private static Mesh Circle()
    {
        // The rod's ends lie about 5.09 from the centre, just inside the ring of 5.2. It spans
        // three eighths of the circle, so eight copies turned by 45 degrees meet end to end as an
        // eight-pointed star.
        var chord = Shapes.Rod(0.12f, Palette.Sun, new(-4.7f, 1.95f, -0.1f), new(4.7f, 1.95f, -0.1f)).Outlined(0);
        // The signs are moved out to 5.95, midway between the ring at 5.2 and the rim at 6.7, and
        // then turned about the centre; turning first would leave them in one spot. Stars and dots
        // alternate.
        return Mesh.Of(
            Shapes.Slab(Contour.Circle(6.7f), 0.1f, Violet).At(0, 0, 0.2f),
            Shapes.Flat(Contour.Circle(5.2f), Palette.Dusk),
            Shapes.Torus(5.2f, 0.12f, Palette.Sun).Turned(x: 90).Outlined(0),
            Mesh.Repeat(8, i => chord.Turned(z: 45 * i)),
            Mesh.Repeat(16, i => Shapes.Flat(i % 2 == 0 ? Contour.Star(0.55f) : Contour.Circle(0.22f), Palette.Cream)
                .At(0, 5.95f).Turned(z: 22.5f * i))).Unshaded();
    }

    /// <summary>
    /// The brew lies at y 4, just above the rim, which is where the ghosts start and the bubbles
    /// rise from.
    /// </summary>
    private static Mesh Cauldron()
    {
        var iron = Color.Hex(0x574d78);
        return Mesh.Of(
            Shapes.Lathe(iron, "M1 0.4 C3.4 0.6 3.3 3 2.3 3.8").Glossy(),
            Shapes.Torus(2.4f, 0.3f, iron).At(0, 3.9f),
            Shapes.Dome(2.2f, 0.6f, Brew).Outlined(0).Unshaded().At(0, 4),
            Shapes.Rod(0.3f, iron, new(1.5f, 1, -1), new(1.9f, 0.3f, -1.2f)).BothSides(),
            Shapes.Flat(Contour.Star(0.7f), Palette.Sun).At(0, 2.2f, -3.15f));
    }

    private static Mesh Staff() => Mesh.Of(
        Shapes.Stroke(0.22f, Color.Hex(0x9c6b4e), "M0 -2.2 L0 3 C1.9 3.2 1.5 5.7 -0.3 5.3"),
        Shapes.Ball(0.8f, Color.Hex(0xff6fd0)).Glossy().At(0, 4.2f));

    /// <summary>Rises, chanting with the staff held high, then brings it down on the cauldron.</summary>
    private void Cast(Mover staff, Mover pot, float from, float bolt, float altitude)
    {
        // End of the chant and start of the downswing; wings, body and staff come down together in
        // the 0.2 after it.
        var swing = bolt - 0.3f;
        Face(from, Eyes.Shut);
        Chatter(from, swing, 5, 0.6f);
        Hip.Move(from, swing, y: altitude).Move(bolt + 0.4f, bolt + 0.9f);
        Feet.Turn(from, swing, x: -35).Turn(bolt + 0.4f, bolt + 0.9f);
        Wings.Raise(from, from + 0.4f, 85).Raise(swing, bolt - 0.1f, 55).Sway(from, swing, 2, z: 15);
        Body.Turn(from, swing, z: 9).Squash(from, swing, -0.08f).Turn(swing, bolt - 0.1f, y: -14, z: -8)
            .Squash(bolt + 0.8f, bolt + 1.1f, 0.12f);
        staff.Sway(from, swing, 2, z: 16).Turn(swing, bolt - 0.1f, z: -30).Turn(bolt + 0.1f, bolt + 0.4f, z: -2);
        // The sparkles hang on the staff at the height of its ball, so they follow its sway, and
        // they last exactly as long as the chant.
        Emit(Effects.Sparkles with { Duration = swing - from, Area = new(1.6f, 1.6f, 0) }, [from], staff).At(0, 4.2f, -1);

        Face(swing - 0.3f, Eyes.Keen);
        var zigzag = Contour.Path("M-0.9 0 L0.9 0.3 L0.4 -1.6 L1.8 -1.4 L0.6 -5 L0.5 -2.7 L-0.9 -2.9");
        // The zigzag runs downwards from its origin, so that origin is its upper end. Adding
        // altitude starts it at 9 for the first cast and 10.8 for the second, in step with how
        // high the pet floats.
        Prop(Shapes.Slab(zigzag, 0.2f, Palette.Sun).Unshaded()).At(4.6f, 7.8f + altitude, -2.6f).Turned(z: 12)
            .Show(swing + 0.05f, bolt + 0.3f).Shake(swing, bolt + 0.3f, 5, x: 0.15f);
        pot.Squash(swing, bolt, 0.2f).Squash(bolt, bolt + 0.3f, -0.2f);
        Emit(Effects.Stars with { Meshes = [Signs.Cloud(Palette.Shared)], Count = 6 }, [bolt]).At(PotX, 5.5f, -0.5f);
        Face(bolt + 0.2f, Eyes.Sparkling);
        OpenBeak(bolt, bolt + 1);
    }

    /// <summary>
    /// The ghost pops out to x, y within 0.45, hovers until Vanish and slips back to the pot's
    /// mouth, where it is hidden 0.05 after arriving.
    /// </summary>
    private void Ghost(float from, float x, float y, float size)
    {
        var sheet = Contour.Path("M-1.5 0.3 C-1.5 2.4 1.5 2.4 1.5 0.3 L1.7 -1.7 Q1.1 -1.9 0.7 -1.3 Q0 -2.2 -0.7 -1.3 "
            + "Q-1.1 -1.9 -1.7 -1.7");
        // The arms sit at z 0.2, behind the sheet, and the eyes and mouth at -0.2, in front of it.
        var ghost = Mesh.Of(
            Shapes.Slab(sheet, 0.3f, Color.White),
            Shapes.Ellipsoid(0.6f, 0.32f, 0.1f, Color.White).Turned(z: 30).At(1.7f, 0.1f, 0.2f).BothSides(),
            Shapes.Flat(Contour.Ellipse(0.19f, 0.28f), Palette.Ink).At(0.55f, 0.6f, -0.2f).BothSides(),
            Shapes.Flat(Contour.Arc(0.35f, 0.55f, 180, 360, 8), Palette.Heart).At(0, 0.1f, -0.2f)).Unshaded();
        // The whole part of the hover time is the number of sways, so ghosts rock at a similar
        // pace however long they stay: 5 for the one from 1.82, and 1 for those from 5.2 and 5.35.
        Prop(ghost.Scaled(size)).At(PotX, 4, -1).Show(from, Vanish + 0.4f).Move(from, from + 0.45f, x, y, -1, Ease.OutBack)
            .Sway(from, Vanish, (int)(Vanish - from), z: 13).Move(Vanish - 0.1f, Vanish + 0.35f, PotX, 4, -1);
    }
}
