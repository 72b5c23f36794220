/*
 * Rocks the pet through two full sways from start to End, with wings, feet, maracas and notes set
 * up in one loop over both sides. The sign in side mirrors the angles and directions, and also
 * puts the two feet on opposite halves of the rhythm.
 */
namespace MirpoLab.Content;

/// <summary>ノリノリ: shakes a pair of maracas and rocks to the beat.</summary>
internal sealed class GrooveAction : PetAction
{
    public override float Portrait => 1.5f;

    protected override void Script()
    {
        Face(0, Eyes.Happy);
        Chatter(0, End, 4, 0.8f);
        Body.Sway(0, End, 2, y: 14, z: 13).Squash(0, End, 0.09f, 8);
        Root.Shake(0, End, 2, x: -1.3f);
        Hip.Hop(0, End, 0.7f, 4);
        Wings.Raise(0, 0, 62);
        foreach (var (wing, foot, hand, side, color) in new[]
        {
            (LeftWing, LeftFoot, LeftHand, -1, Palette.Heart), (RightWing, RightFoot, RightHand, 1, Palette.Sun),
        })
        {
            wing.Sway(0, End, 2, z: 34 * side);
            // Cutting the sine off at zero lifts a foot for just half of each cycle: at t = 0.125
            // the right foot is fully turned and the left flat, at 0.375 the reverse.
            foot.Twist(0, End, t => new Vector3(20, 0, 30) * MathF.Max(0, side * MathF.Sin(2 * MathF.Tau * t)));
            Prop(Maraca(color), hand).At(0, 0, -0.5f).Turned(z: -20 * side).Sway(0, End, 8, z: 20);
            Emit(Effects.Notes with { Velocity = new(1.5f * side, 3, 0) }, side > 0 ? [0.1f, 0.9f, 1.7f] : [0.5f, 1.2f, 2])
                .At(5.5f * side, 9.5f, -1);
        }
    }

    private static Mesh Maraca(Color color) => Mesh.Of(
        Shapes.Rod(0.22f, Palette.Cream, new(0, -0.6f, 0), new(0, 1.4f, 0)),
        Shapes.Ellipsoid(1.05f, 1.25f, 1.05f, color).Glossy().At(0, 2.3f),
        Shapes.Cylinder(1.08f, 0.45f, Palette.Head).Outlined(0).At(0, 2.05f));
}
