/*
 * Strikes seven poses on a podium and fires a camera flash shortly after each one. Every pose goes
 * through one routine that sets face, hip, body, wings and feet, and some then add a reach, a spin
 * or an open beak. The poses and the flashes are separate lists of times, so shifting a pose means
 * shifting its flash too.
 */
namespace MirpoLab.Content;

/// <summary>ポージング: strikes one pose after another on a podium, while a camera flashes.</summary>
internal sealed class PoseAction : PetAction
{
    private const float PodiumX = -2.4f;
    private const float PodiumHeight = 1;
    private const float Snap = 0.18f;

    /// <summary>
    /// One time for each pose, 0.2 to 0.4 after it starts, when the snap of 0.18 is over. The pose
    /// at 2.4, for example, is caught at 2.65.
    /// </summary>
    private static readonly float[] Flashes = [0.4f, 1, 1.62f, 2.65f, 3.7f, 4.72f, 5.75f];

    public override float Portrait => 1.74f;

    protected override void Script()
    {
        Prop(Podium()).At(PodiumX, 0);
        Root.At(PodiumX, PodiumHeight);
        Strike(0, Eyes.Wink, turn: -14, lean: 13, left: -10, right: 125);
        Strike(0.72f, Eyes.Keen, turn: 20, lean: -13, left: 125, right: -10);
        Strike(1.42f, Eyes.Wink, turn: -8, lean: 19, left: 50, right: 118);
        OpenBeak(1.45f, 2.3f);

        Strike(2.4f, Eyes.Sparkling, turn: 0, lean: -10, left: 0, right: 0);
        // The pose itself can just raise the wings to an angle. Where the hands should come to the
        // front, a reach is added over the same snap time.
        Wings.Reach(2.4f, 2.4f + Snap, 2.4f, 3.4f, -4);
        Strike(3.4f, Eyes.Keen, turn: -32, lean: -12, left: 0, right: 105);
        LeftWing.Reach(3.4f, 3.4f + Snap, 0.2f, 3.2f, -4.6f);
        Strike(4.4f, Eyes.Wink, turn: 16, lean: -22, left: 120, right: 60);

        // The last pose starts at 5.4, before the spin ends at 5.6, so the pet comes out of its
        // turn and jump already posing.
        Root.Spin(5.1f, 5.6f, y: 1, ease: Ease.InOutSine);
        Jump(5.15f, 5.55f, 1.8f);
        Strike(5.4f, Eyes.Happy, turn: 0, lean: 0, left: 115, right: 115);
        OpenBeak(5.5f, 6.3f);
        Photograph();
    }

    /// <summary>
    /// The stars are put at z -4.74, just outside the radius of 4.7, and then swung round the axis
    /// from -66 to 66 degrees.
    /// </summary>
    private static Mesh Podium() => Shapes.Cylinder(4.7f, PodiumHeight, Palette.Heart)
        + Mesh.Repeat(7, i => Shapes.Flat(Contour.Star(0.38f), Palette.Sun).At(0, 0.5f, -4.74f).Turned(y: 22 * (i - 3)));

    private static Mesh Camera() => Mesh.Of(
        Shapes.Box(4.2f, 2.8f, 1.7f, Color.Hex(0x625c7d), 0.4f),
        Shapes.Box(4.26f, 0.7f, 1.76f, Palette.Faint, 0.2f).Outlined(0).At(0, 1.08f),
        Shapes.Cylinder(1.15f, 0.9f, Palette.Faint).Turned(x: -90).At(0, -0.15f, -0.8f),
        Shapes.Ellipsoid(0.8f, 0.8f, 0.3f, Palette.Head).Glossy().At(0, -0.15f, -1.7f),
        Shapes.Cylinder(0.35f, 0.35f, Palette.Coral).At(1.45f, 1.4f),
        Shapes.Box(1.5f, 1, 0.9f, Color.White, 0.2f).At(0, 1.9f));

    /// <summary>Dips, then snaps into a pose on one foot, with the other kicked out.</summary>
    private void Strike(float time, Eyes eyes, float turn, float lean, float left, float right)
    {
        Face(time, eyes);
        // Shifts the hip against the lean for balance and raises it with the size of the lean: 13
        // gives x -0.59 and y 0.26.
        Hip.Turn(time, time + Snap, y: turn, z: lean, ease: Ease.OutBack)
            .Move(time, time + Snap, x: -lean / 22, y: MathF.Abs(lean) / 50);
        // The dip comes before the pose and the stretch after it. For the pose at time 0 the start
        // is held at 0, which leaves a shorter dip.
        Body.Squash(MathF.Max(0, time - 0.18f), time + 0.06f, 0.13f).Squash(time + 0.04f, time + 0.34f, -0.1f);
        LeftWing.Raise(time, time + Snap, left, Ease.OutBack);
        RightWing.Raise(time, time + Snap, right, Ease.OutBack);
        foreach (var (foot, side) in new[] { (LeftFoot, -1), (RightFoot, 1) })
        {
            // The foot on the side of the lean kicks: a lean of 13 lifts the right one, -13 the
            // left. With a lean of 0, as in the last pose, both stay down.
            var kick = lean * side > 0 ? 1 : 0;
            foot.Move(time, time + Snap, x: 1.1f * kick, y: 0.1f * kick, z: -1.2f * kick)
                .Turn(time, time + Snap, x: 35 * kick, z: 30 * kick);
        }
    }

    private void Photograph()
    {
        var tripod = Shapes.Rod(0.17f, Palette.Quiet, new(0, 4.6f, 0), new(0, 0.2f, 2)).Around(3);
        // The camera is a child of the tripod but squashes on its own, so the legs stay still when
        // it clicks.
        var camera = Prop(Camera(), Prop(tripod).At(7, 0, -2)).At(0, 5.9f).Turned(y: 38);
        var flash = Prop(Shapes.Slab(Contour.Star(2.3f, 8, 0.45f), 0.1f, Color.White).Unshaded()
            + Shapes.Flat(Contour.Star(1.2f, 8, 0.5f), Palette.Sun).At(0, 0, -0.1f)).At(6.6f, 8.9f, -3.2f);
        foreach (var time in Flashes)
        {
            // Each flash is visible for 0.44. Two flash times must lie further apart than that to
            // be seen separately; the closest here are 0.6 apart.
            flash.Show(time - 0.12f, time + 0.32f);
            camera.Squash(time - 0.15f, time + 0.1f, 0.15f);
        }
        Emit(Effects.Sparkles with { Count = 4, Duration = 0.2f, Area = new(6, 2, 0), Size = 1.2f }, Flashes)
            .At(PodiumX, 10.5f, -2);
    }
}
