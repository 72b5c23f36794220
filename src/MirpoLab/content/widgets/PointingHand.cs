namespace MirpoLab.Content;

/// <summary>A big hand that shows a gesture over and over: a tap on a point, or a drag that ends there.</summary>
public sealed class PointingHand : Component
{
    private const float TapTime = 1.1f;
    private const float DragTime = 2.2f;
    private static readonly Vector2 Lift = new(26, 34);

    private readonly Image _hand = Widgets.Picture("Images/Help/hand", 180, 210).Pivoted(new Vector2(0.35f, 0.94f));
    private readonly Box _ripple = new Box { Style = new BoxStyle(Palette.Sun, 60) }.Sized(120, 120);
    private double _shownAt;

    public Vector2 Target { get; init; }

    /// <summary>The corner from which it reaches in, as the signs of x and y.</summary>
    public Vector2 Side { get; init; } = new(1, -1);

    /// <summary>Where a drag starts; none for a tap.</summary>
    public Vector2? DragFrom { get; init; }

    protected override void OnCreate() => this.With(_ripple, _hand.Turned(z: -24 * Side.X * Side.Y));

    protected override void OnShow() => _shownAt = Time.Elapsed;

    protected override void OnAnimate()
    {
        var t = (float)((Time.Elapsed - _shownAt) / (DragFrom is null ? TapTime : DragTime) % 1);
        var (down, up) = DragFrom is null ? (0.35f, 0.65f) : (0.2f, 0.85f);
        var press = Ease.InOutSine(Share(t, 0, down)) - Ease.InOutSine(Share(t, up, 1));
        var point = Vector2.Lerp(DragFrom ?? Target, Target, Ease.InOutSine(Share(t, down, up - 0.15f)));
        _hand.Node.Position = new Vector3(point + (Lift * Side * (1 - press)), 0);
        _hand.Node.Scale = new Vector3(Side.X, -Side.Y, 1) * (1.08f - (0.12f * press));

        var spread = Share(t, down, 1);
        _ripple.Node.Position = new Vector3(point, 0);
        _ripple.Node.Scale = new Vector3(Ease.OutQuad(spread));
        _ripple.Alpha = 0.85f * (1 - spread);
    }

    private static float Share(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
