namespace MirpoLab.Content;

/// <summary>A big hand that shows a gesture over and over; unless told otherwise, a tap on its own place.</summary>
public sealed class PointingHand : Component
{
    /// <summary>How far the fingertip rises from the point between taps.</summary>
    public const float LiftHeight = 43;

    private const float TapTime = 1;
    private const float DragTime = 2.2f;
    private const float PressedScale = 0.96f;

    /// <summary>The shares of a stroke at which the finger has come down and begins to lift again.</summary>
    private const float TapDown = 0.45f, TapUp = 0.7f, DragDown = 0.2f, DragUp = 0.85f;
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
    /// Where a point of the hand's picture, in shares of it from the bottom left, lies while the hand reaches in from a
    /// direction towards a point, lifted off it by a share of the way (0 while it presses on it, 1 between taps).
    /// </summary>
    public static Vector2 PointOf(Vector2 share, Vector2 tip, Vector2 from, float lift)
    {
        var (mirror, turn) = Posture(from);
        var shape = (share - Fingertip) * Size * mirror * SizeAt(lift);
        return Lifted(tip, from, lift) + Vector2.Transform(shape, Matrix3x2.CreateRotation(turn * MathF.PI / 180));
    }

    /// <summary>
    /// Where the fingertip is, from where the hand reaches in and how far it is lifted, so many taps into a loop of taps: it
    /// moves on from the last point to the next, turning on the way, and then presses.
    /// </summary>
    public static (Vector2 Point, Vector2 From, float Lift) TapPose(Gesture gesture, double strokes)
    {
        var (t, points) = ((float)(strokes % 1), gesture.Points);
        var tap = (int)strokes;
        var (last, next) = (Math.Max(0, tap - 1) % points.Length, tap % points.Length);
        var moved = Eased(t, 0, 0.35f);
        return (Vector2.Lerp(points[last], points[next], moved), Between(gesture.FromAt(last), gesture.FromAt(next), moved),
            Lift(t, TapDown, TapUp));
    }

    protected override void OnCreate() => this.With(_ripple, _hand);

    protected override void OnShow() => _shownAt = Time.Elapsed;

    protected override void OnAnimate()
    {
        var strokes = (Time.Elapsed - _shownAt) / (Gesture.IsDrag ? DragTime : TapTime);
        var t = (float)(strokes % 1);
        if (Gesture.IsDrag)
        {
            var along = Vector2.Lerp(Gesture.Points[0], Gesture.Points[^1], Eased(t, 0.2f, 0.7f));
            Pose(along, Gesture.FromAt(0), Lift(t, DragDown, DragUp), Share(t, DragDown, 1));
            return;
        }

        var (point, from, lift) = TapPose(Gesture, strokes);
        Pose(point, from, lift, Share(t, TapDown, 1));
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

    /// <summary>The direction partway round from one to another, the shorter way, so that the hand turns as it moves on.</summary>
    private static Vector2 Between(Vector2 from, Vector2 to, float share)
    {
        var start = MathF.Atan2(from.Y, from.X);
        var angle = start + (MathF.IEEERemainder(MathF.Atan2(to.Y, to.X) - start, 2 * MathF.PI) * share);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private static Vector2 Lifted(Vector2 tip, Vector2 from, float lift) => tip + (Vector2.Normalize(from) * LiftHeight * lift);

    /// <summary>The hand grows a little as it lifts, as if it came nearer.</summary>
    private static float SizeAt(float lift) => PressedScale + (0.12f * lift);

    /// <summary>How far the finger is off the point, partway through a stroke that touches it between two moments.</summary>
    private static float Lift(float t, float down, float up) => 1 - (Eased(t, down - 0.2f, down) - Eased(t, up, 1));

    /// <summary>Poses the hand over a point, with the ring that a tap sends out spread so far.</summary>
    private void Pose(Vector2 point, Vector2 from, float lift, float spread)
    {
        var (mirror, turn) = Posture(from);
        _hand.Node.Position = new Vector3(Lifted(point, from, lift), 0);
        _hand.Node.Scale = new Vector3(mirror * SizeAt(lift), 1);
        _hand.Node.Rotation = Turn.Degrees(0, 0, turn);

        _ripple.Node.Position = new Vector3(point, 0);
        _ripple.Node.Scale = new Vector3(Ease.OutQuad(spread));
        _ripple.Alpha = 0.85f * (1 - spread);
    }
}
