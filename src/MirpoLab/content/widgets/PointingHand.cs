namespace MirpoLab.Content;

/// <summary>A big hand that shows a gesture over and over; unless told otherwise, a tap on its own place.</summary>
public sealed class PointingHand : Component
{
    private const float TapTime = 1;
    private const float DragTime = 2.2f;
    private static readonly Vector2 Lift = new(26, 34);

    private readonly Image _hand = Widgets.Picture("Images/Help/hand", 180, 210).Pivoted(new Vector2(0.35f, 0.94f));
    private readonly Box _ripple = new Box { Style = new BoxStyle(Palette.Sun, 60) }.Sized(120, 120);
    private double _shownAt;

    public Gesture Gesture { get; init; } = Gesture.Taps(Vector2.Zero);

    /// <summary>The corner from which it reaches in, as the signs of x and y.</summary>
    public Vector2 Side { get; init; } = new(1, -1);

    protected override void OnCreate() => this.With(_ripple, _hand.Turned(z: -24 * Side.X * Side.Y));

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

    private static float Share(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static float Eased(float t, float from, float to) => Ease.InOutSine(Share(t, from, to));

    /// <summary>Poses the hand over a point, partway through a stroke that touches it between two moments.</summary>
    private void Pose(Vector2 point, float t, float down, float up)
    {
        var press = Eased(t, down - 0.2f, down) - Eased(t, up, 1);
        _hand.Node.Position = new Vector3(point + (Lift * Side * (1 - press)), 0);
        _hand.Node.Scale = new Vector3(Side.X, -Side.Y, 1) * (1.08f - (0.12f * press));

        var spread = Share(t, down, 1);
        _ripple.Node.Position = new Vector3(point, 0);
        _ripple.Node.Scale = new Vector3(Ease.OutQuad(spread));
        _ripple.Alpha = 0.85f * (1 - spread);
    }
}
