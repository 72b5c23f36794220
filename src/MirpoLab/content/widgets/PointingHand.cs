namespace MirpoLab.Content;

/// <summary>A big hand that shows a gesture over and over; unless told otherwise, a tap on its own place.</summary>
public sealed class PointingHand : Component
{
    /// <summary>How far the fingertip rises from the point between taps.</summary>
    public const float LiftHeight = 43;

    private const float TapTime = 1;
    private const float DragTime = 2.2f;
    private const float PressedScale = 0.96f;
    private static readonly Vector2 Size = new(180, 210);

    /// <summary>The very end of the finger, so that the hand that taps at the edge of a thing leaves the thing in sight.</summary>
    private static readonly Vector2 Fingertip = new(0.348f, 0.985f);

    private readonly Image _hand = Widgets.Picture("Images/Help/hand", Size.X, Size.Y).Pivoted(Fingertip);

    // A ring rather than a disc, so that what the finger taps stays in sight through it.
    private readonly Box _ripple = new Box { Style = new BoxStyle(Color.Clear, 60) { Outline = Palette.Sun, OutlineWidth = 14 } }
        .Sized(120, 120);
    private double _shownAt;

    public Gesture Gesture { get; init; } = Gesture.Taps(Vector2.Zero);

    /// <summary>
    /// Where a point of the hand's picture, in shares of it from the bottom left, lies while its fingertip presses on a point
    /// with the hand reaching in from a direction.
    /// </summary>
    public static Vector2 Pressing(Vector2 share, Vector2 tip, Vector2 from)
    {
        var (mirror, turn) = Posture(from);
        return tip + Vector2.Transform((share - Fingertip) * Size * mirror * PressedScale, Matrix3x2.CreateRotation(turn * MathF.PI / 180));
    }

    protected override void OnCreate() => this.With(_ripple, _hand.Turned(z: Posture(Gesture.From).Turn));

    protected override void OnShow() => _shownAt = Time.Elapsed;

    protected override void OnAnimate()
    {
        var strokes = (Time.Elapsed - _shownAt) / (Gesture.IsDrag ? DragTime : TapTime);
        var (t, points) = ((float)(strokes % 1), Gesture.Points);
        if (Gesture.IsDrag)
        {
            Pose(Vector2.Lerp(points[0], points[^1], Eased(t, 0.2f, 0.7f)), t, down: 0.2f, up: 0.85f);
            return;
        }

        var tap = (int)strokes;
        var from = points[Math.Max(0, tap - 1) % points.Length];
        Pose(Vector2.Lerp(from, points[tap % points.Length], Eased(t, 0, 0.35f)), t, down: 0.45f, up: 0.7f);
    }

    /// <summary>
    /// The picture's finger points up with the hand to its right; it is mirrored so that the hand stays on the outside, and
    /// turned so that the finger comes in along the direction, in degrees.
    /// </summary>
    private static (Vector2 Mirror, float Turn) Posture(Vector2 from)
    {
        var (x, y) = (from.X < 0 ? -1 : 1, from.Y > 0 ? 1 : -1);
        var slant = MathF.Atan2(MathF.Abs(from.X), MathF.Abs(from.Y)) * 180 / MathF.PI;
        return (new Vector2(x, -y), -slant * x * y);
    }

    private static float Share(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static float Eased(float t, float from, float to) => Ease.InOutSine(Share(t, from, to));

    /// <summary>Poses the hand over a point, partway through a stroke that touches it between two moments.</summary>
    private void Pose(Vector2 point, float t, float down, float up)
    {
        var press = Eased(t, down - 0.2f, down) - Eased(t, up, 1);
        var from = Gesture.From;
        _hand.Node.Position = new Vector3(point + (Vector2.Normalize(from) * LiftHeight * (1 - press)), 0);
        var size = PressedScale + (0.12f * (1 - press));
        _hand.Node.Scale = new Vector3(Posture(from).Mirror * size, 1);

        var spread = Share(t, down, 1);
        _ripple.Node.Position = new Vector3(point, 0);
        _ripple.Node.Scale = new Vector3(Ease.OutQuad(spread));
        _ripple.Alpha = 0.85f * (1 - spread);
    }
}
