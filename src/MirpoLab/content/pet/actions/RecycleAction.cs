/*
 * Throws three pieces of litter into a bin, shakes the bin, and lifts a toy car out of it. Script
 * places the bin and calls Toss three times, and Toss times the pet's reach, the flight and the
 * bin's jolt from one start. The last piece lands at 2.65 + 1.25 = 3.9, just before Churn at 4,
 * when the arrows start to spin; Reborn then times the car and the cheering. Shifting a toss
 * therefore means checking it against Churn.
 */
namespace MirpoLab.Content;

/// <summary>リサイクル: tosses a can, a carton and a bottle into the bin; the arrows go round, and out comes a toy car.</summary>
internal sealed class RecycleAction : PetAction
{
    private const float BinX = 6.4f;
    private const float Churn = 4;
    private const float Reborn = 5.6f;

    public override float Portrait => 3.06f;

    protected override void Script()
    {
        Root.Move(0, 0.3f, x: -2.2f);
        Waddle(0, 0.3f, 1);
        // The mover is kept because Toss jolts it at every landing. Its last squash runs from 5.25
        // to 5.65, so the bin is already moving when the car starts to rise at 5.6.
        var bin = Prop(Bin()).At(BinX, 0, -0.5f).Sway(Churn, Reborn - 0.3f, 6, z: 5)
            .Squash(Reborn - 0.35f, Reborn + 0.05f, 0.25f);
        // Tosses start 1.2 apart and land 1.25 after their start, so the pet is bending for the
        // next piece as the last one drops in.
        Toss(bin, 0.25f, Can(), -7.3f, -2.8f);
        Toss(bin, 1.45f, Carton(), -10, -1.5f);
        Toss(bin, 2.65f, Bottle(), -8.2f, 1);

        Prop(Arrows(Palette.Go, 0.3f).Outlined(0.8f).Scaled(2.1f)).At(BinX, 10.2f, 0.5f).Show(Churn, Reborn + 0.2f)
            .Spin(Churn, Reborn + 0.2f, z: -2, ease: Ease.InQuad);
        Face(Churn + 0.1f, Eyes.Up);
        Body.Turn(Churn, Churn + 0.3f, x: 6, y: -22).Sway(Churn, Reborn, 3, z: 6).Turn(Reborn + 0.2f, Reborn + 0.5f);
        Wings.Raise(Churn, Churn + 0.3f, 40).Flap(Churn + 0.3f, Reborn, 4, 30).Raise(Reborn, Reborn + 0.2f, 105);

        // The car is shown 0.1 before it moves, at y 4 and so below the bin's rim, which makes it
        // seem to come from inside.
        Prop(BottleCar()).At(BinX, 4, -1).Show(Reborn - 0.1f, End - 0.05f)
            .Move(Reborn, Reborn + 0.35f, BinX, 8.8f, -2, Ease.OutBack).Sway(Reborn + 0.3f, End, 2, z: 8);
        Emit(Effects.Stars, [Reborn + 0.15f]).At(BinX, 10, -3);
        Face(Reborn, Eyes.Sparkling);
        OpenBeak(Reborn, End - 0.3f);
        Jump(Reborn + 0.2f, Reborn + 0.7f, 2);
        Face(Reborn + 0.9f, Eyes.Happy);
    }

    /// <summary>Three bent arrows that chase each other round a triangle.</summary>
    private static Mesh Arrows(Color color, float depth)
    {
        // The outline lies wholly above the origin, so turning it by 0, 120 and 240 degrees about
        // that origin sets three copies round a triangle.
        var arrow = Contour.Path("M-0.86 0.62 L-0.35 1.52 Q0 1.9 0.35 1.52 L0.6 1.08 L0.9 1.25 L0.8 0.32 L-0.05 0.7 L0.22 0.86 "
            + "L0 1.24 L-0.48 0.4");
        return Mesh.Repeat(3, i => Shapes.Slab(arrow, depth, color).Turned(z: 120 * i)).Unshaded();
    }

    /// <summary>
    /// The bin is solid: a dark panel at y 5.93, just over the rim's top at 5.5 + 0.4 = 5.9, stands
    /// for the opening. The arrows sit at z -1.85, slightly in front of the face at -1.8.
    /// </summary>
    private static Mesh Bin() => Mesh.Of(
        Shapes.Box(4.8f, 5.4f, 3.6f, Palette.Go, 0.4f).At(0, 2.7f),
        Shapes.Box(5.4f, 0.8f, 4.2f, Color.Hex(0x3fa35a), 0.25f).At(0, 5.5f),
        Shapes.Flat(Contour.Rectangle(4.4f, 3.2f, 0.4f), Palette.Ink).Turned(x: 90).At(0, 5.93f),
        Arrows(Color.White, 0.05f).Outlined(0).Scaled(1.25f).At(0, 2.4f, -1.85f));

    // The litter stands about its middle, 1.4 above the floor.
    private static Mesh Can() => Mesh.Of(
        Shapes.Lathe(Palette.Faint, "M0.7 -1.4 L0.85 -1.2 L0.85 0.9 L0.7 1.15"),
        Shapes.Cylinder(0.9f, 1.8f, Paints.Red).At(0, -1.05f).Outlined(0.6f),
        Shapes.Flat(Contour.Circle(0.42f), Palette.Sun).At(0, -0.15f, -0.93f));

    /// <summary>
    /// The blue band is 0.04 wider and deeper than the carton, so it stands 0.02 proud and the two
    /// surfaces don't coincide.
    /// </summary>
    private static Mesh Carton() => Mesh.Of(
        Shapes.Slab(Contour.Path("M-0.85 -1.4 L0.85 -1.4 L0.85 1 L0.1 1.7 L0.1 2.1 L-0.1 2.1 L-0.1 1.7 L-0.85 1"), 1.6f,
            Color.White),
        Shapes.Box(1.74f, 1.3f, 1.64f, Palette.Head).At(0, -0.4f).Outlined(0),
        Shapes.Flat(Contour.Drop(0.28f), Color.White).At(0, -0.5f, -0.86f));

    private static Mesh Bottle() => Mesh.Of(
        Shapes.Lathe(Palette.Sky, "M0.7 -1.4 L0.88 -1.2 L0.88 1 L0.72 1.5 L0.34 1.95 L0.34 2.2").Glossy(),
        Shapes.Cylinder(0.92f, 1.1f, Palette.Body).At(0, -0.35f).Outlined(0.6f),
        Shapes.Cylinder(0.44f, 0.5f, Palette.Heart).At(0, 2.15f));

    private static Mesh BottleCar()
    {
        var wheel = Shapes.Slab(Contour.Circle(0.7f), 0.4f, Paints.Red)
            + Shapes.Flat(Contour.Circle(0.28f), Palette.Sun).At(0, 0, -0.23f);
        // Laying the bottle down by -90 points its neck to the right. The wheel is mirrored to x 1
        // and -1 before the shift of -0.2, giving 0.8 and -1.2; shifting first would change the
        // distance between the wheels.
        return Mesh.Of(
            Bottle().Turned(z: -90).At(-0.4f, 0.4f),
            Shapes.Box(1.7f, 1.2f, 1.3f, Color.White, 0.2f).At(-0.4f, 1.7f),
            Shapes.Flat(Contour.Rectangle(1.1f, 0.6f, 0.15f), Palette.Head).At(-0.4f, 1.8f, -0.68f),
            wheel.At(1, -0.5f, -1).BothSides().At(-0.2f, 0)).Scaled(1.2f);
    }

    /// <summary>Picks a thing off the floor and lobs it overhead into the bin.</summary>
    private void Toss(Mover bin, float from, Mesh litter, float x, float z)
    {
        // For a toss from 0.25 these are 0.45, 0.7 and 1.5: gripped, let go, and down in the bin.
        var (held, thrown, landed) = (from + 0.2f, from + 0.45f, from + 1.25f);
        Face(from, Eyes.Down);
        Body.Turn(from - 0.15f, held, y: 20, z: 15).Turn(held, thrown + 0.1f, y: -8, z: -9).Squash(from, thrown - 0.1f, 0.12f);
        LeftWing.Raise(from - 0.15f, held, 35).Raise(held, thrown, 125).Raise(landed - 0.3f, landed - 0.1f, 20);
        Jump(thrown - 0.1f, thrown + 0.3f, 1);
        Face(thrown - 0.05f, Eyes.Happy);
        OpenBeak(thrown - 0.1f, landed - 0.2f);
        // The litter isn't attached to the wing. It moves to a fixed point by the raised wing, so
        // a change to the pet's place or the wing's angle needs a new point here. It lies on the
        // floor from time 0, and is hidden 0.15 after landing, at y 4.5 inside the bin.
        Prop(litter).At(x, 1.4f, z).Show(0, landed + 0.15f).Move(held - 0.1f, thrown, -7.2f, 8.3f, -3.6f, Ease.InQuad)
            .Move(thrown, landed, BinX, 4.5f, -0.5f, Ease.OutQuad).Hop(thrown, landed, 7.2f).Spin(thrown, landed, z: -1);
        bin.Squash(landed - 0.05f, landed + 0.25f, 0.14f);
    }
}
