/*
 * Paints a picture by moving the brush and growing short rods in step with it. Script runs the
 * strokes in order, each handed to Paint as a function from 0..1 to a point on the paper. Paint
 * cuts it into Dabs straight pieces and calls Aim for each, which poses root, right wing and brush
 * so that the tip meets the point. The easel and brush are fields because these methods share
 * them, and the paint is attached to the easel.
 */
namespace MirpoLab.Content;

/// <summary>お絵かき: paints grass, a rainbow and a sun on an easel, stroke by stroke, and shows the picture off.</summary>
internal sealed class DrawAction : PetAction
{
    private const float BrushLength = 4.2f;
    private const float Done = 6.3f;
    private const int Dabs = 8;

    /// <summary>
    /// The paper's middle in the scene. Points on the paper are counted from here.
    /// </summary>
    private static readonly Vector3 Paper = new(6.6f, 6.9f, 3.4f);

    private readonly Mover _easel;
    private readonly Mover _brush;

    public DrawAction()
    {
        _easel = Prop(Easel()).At(Paper.X, Paper.Y, Paper.Z);
        _brush = Prop(Brush(), RightHand).At(0, 0, -0.5f);
    }

    public override float Portrait => 6.95f;

    protected override void Script()
    {
        Root.Turn(0, 0.3f, y: -18);
        LeftWing.Raise(0, 0.3f, 25);
        Prop(PaintPalette().Scaled(0.9f), LeftHand).At(0.6f, 0.2f, -3).Turned(x: 15, y: 18, z: -15).Show(0, End);
        Face(0.3f, Eyes.Keen);
        Waddle(0, Done, 11, 0.4f);

        // The cosine is sampled only at the ends of the dabs, where it is 1 and -1 in turn, so the
        // grass is a zigzag between -1.95 and -2.45. This relies on the factor being Dabs.
        Paint(0.4f, 1.1f, Palette.Go, t => new(float.Lerp(-2.9f, 2.9f, t), -2.2f + (0.25f * MathF.Cos(t * Dabs * MathF.PI))));
        Paint(1.4f, 2.2f, Paints.Red, t => OnRainbow(2.8f, t));
        Face(2.3f, Eyes.Happy);
        // Runs from right to left, because the stripe before it ended at the right and the brush
        // then has only a short way to go.
        Paint(2.5f, 3.3f, Palette.Body, t => OnRainbow(2.15f, 1 - t));
        Paint(3.6f, 4.4f, Palette.Head, t => OnRainbow(1.5f, t));
        Chatter(2.4f, 4.4f, 5, 0.5f);

        Face(4.5f, Eyes.Puzzled);
        Body.Nod(4.4f, 5.2f, 1, z: 10);
        Face(5.1f, Eyes.Keen);
        Aim(5, 5.35f, new(2.3f, 1.8f));
        _brush.Sway(5.35f, 6.1f, 3, z: 9);
        Prop(Sun(), _easel).At(2.35f, 1.75f, -0.3f).Scaled(0.3f).Show(5.35f, End).Scale(5.4f, 6.1f, 1);
        ShowOff();
    }

    /// <summary>
    /// Half a circle from left to right: radius 2.8 gives (-3, -1.5) at 0, (-0.2, 1.3) at 0.5 and
    /// (2.6, -1.5) at 1. The radii in use are 0.65 apart and a stroke is 0.64 wide, so the stripes
    /// all but touch.
    /// </summary>
    private static Vector2 OnRainbow(float radius, float t) =>
        new((-radius * float.CosPi(t)) - 0.2f, (radius * float.SinPi(t)) - 1.5f);

    private static Mesh Sun() => Mesh.Of(
        Shapes.Flat(Contour.Star(1.15f, 9, 0.62f), Palette.Coral),
        Shapes.Flat(Contour.Circle(0.62f), Palette.Sun).At(0, 0, -0.04f));

    private static Mesh Easel() => Mesh.Of(
        Shapes.Box(7.8f, 6.6f, 0.3f, Color.White, 0.1f).Unshaded(),
        Shapes.Box(8.6f, 0.5f, 1, Paints.Wood, 0.15f).At(0, -3.5f),
        Shapes.Box(1.8f, 0.6f, 0.7f, Paints.Wood, 0.15f).At(0, 3.35f),
        Shapes.Rod(0.26f, Paints.Wood, new(0.25f, 4.5f, 0.5f), new(3, -6.65f, 0.5f)).BothSides(),
        Shapes.Rod(0.24f, Paints.Wood, new(0, 3, 0.6f), new(0, -6.65f, 2.2f)));

    private static Mesh Brush() => Mesh.Of(
        Shapes.Rod(0.22f, Palette.Body, new(0, -0.7f, 0), new(0, 2.4f, 0)),
        Shapes.Cylinder(0.32f, 0.5f, Palette.Faint).At(0, 2.3f),
        Shapes.Lathe(Paints.Red, "M0.25 0 C0.8 0.5 0.4 1 0 1.5").At(0, 2.8f));

    private static Mesh PaintPalette()
    {
        Color[] paints = [Paints.Red, Palette.Sun, Palette.Go, Palette.Head];
        const string Board = "M0 1.6 C2.6 1.6 2.6 -0.4 1.4 -0.4 Q0.7 -0.4 0.8 -1 C0.8 -2 -2.2 -1.8 -2.2 0 Q-2 1.6 0 1.6";
        return Shapes.Slab(Contour.Path(Board), 0.25f, Color.Hex(0xf3d3a0)).Unshaded() + Mesh.Repeat(paints.Length, i =>
            Shapes.Flat(Contour.Circle(0.45f), paints[i]).At(1.1f, 0, -0.17f).Turned(z: 40 + (62 * i)).At(-0.2f, 0));
    }

    private void Paint(float from, float to, Color color, Func<float, Vector2> pointAt)
    {
        // The brush travels to the start in the 0.3 before the stroke, so a stroke must begin at
        // least 0.3 after the one before it ends, as with 1.1 and 1.4.
        Aim(from - 0.3f, from, pointAt(0));
        // The counter is a float so that dab / Dabs is no integer division, which would give 0 for
        // each dab.
        for (var dab = 0f; dab < Dabs; dab++)
        {
            var (start, stop) = (float.Lerp(from, to, dab / Dabs), float.Lerp(from, to, (dab + 1) / Dabs));
            var (a, b) = (pointAt(dab / Dabs), pointAt((dab + 1) / Dabs));
            Aim(start, stop, b, Ease.Linear);
            var line = Shapes.Rod(0.32f, color, Vector3.Zero, new(b - a, 0)).Scaled(1, 1, 0.2f).Outlined(0).Unshaded();
            // The rod has its origin at a and grows over the same linear span as Aim, so its free
            // end keeps up with the brush.
            Prop(line, _easel).At(a.X, a.Y, -0.2f).Scaled(0).Scale(start, stop, 1, Ease.Linear).Show(0, End);
        }
    }

    /// <summary>Brings the brush's tip to a point of the paper: the wing gives the height, and the feet the rest.</summary>
    private void Aim(float from, float to, Vector2 point, Func<float, float>? ease = null)
    {
        const float Reach = (0.88f * PetParts.WingLength) + BrushLength;
        // The point's height above the shoulder, divided by the reach, is the sine of the slope.
        // It must stay within -1 and 1, or Asin gives NaN.
        var slope = MathF.Asin((Paper.Y + point.Y - PetRig.Shoulder.Y - 0.3f) / Reach);
        var degrees = float.RadiansToDegrees(slope);
        // The root makes up the sideways distance that the arm doesn't cover. The factor 0.95
        // matches the cosine of the 18 degrees by which Script turns the root, so the two belong
        // together.
        Root.Move(from, to, Paper.X + point.X - (0.95f * (PetRig.Shoulder.X + (Reach * MathF.Cos(slope)))), ease: ease);
        RightWing.Raise(from, to, 90 - PetRig.WingAngle + degrees, ease);
        _brush.Turn(from, to, z: degrees - 90, ease: ease);
    }

    private void ShowOff()
    {
        Root.Move(Done, Done + 0.45f, x: -3.2f).Turn(Done, Done + 0.45f);
        Jump(Done, Done + 0.45f, 1.6f);
        RightWing.Raise(Done, Done + 0.3f, 70);
        _brush.Turn(Done, Done + 0.3f, z: 12).Show(0, End);
        _easel.Pulse(Done + 0.2f, Done + 0.6f, 0.06f);
        Face(Done, Eyes.Sparkling);
        Face(7.3f, Eyes.Happy);
        OpenBeak(Done, End - 0.3f);
        Emit(Effects.Sparkles with { Count = 5, Area = new(4, 0.6f, 0) }, [Done + 0.2f], _easel).At(0, 3.4f, -1);
    }
}
