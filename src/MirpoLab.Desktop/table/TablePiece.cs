namespace MirpoLab.Desktop;

/// <summary>One grain or box that is out on the table. It glides to wherever it is sent.</summary>
internal sealed class TablePiece(Candy candy) : Component
{
    private const float Briskness = 22;
    private const float Arrived = 6;

    private PiecePose _pose = candy.Home;
    private PiecePose _target = candy.Home;
    private bool _isLeaving;

    public Candy Candy { get; } = candy;

    /// <summary>Follows the pointer, lifted and tilted, on top of all other pieces.</summary>
    public void Carry(Vector2 point, PiecePose shape)
    {
        _target = new PiecePose(point, shape.Size * (Candy.IsGrain ? 1.15f : 0.6f), shape.Degrees - 6);
        if (Node.Parent is { } layer && layer.Children[^1] != Node)
            Node.SetParent(layer);
    }

    public void LayIn(Rect slot)
    {
        _target = Candy.PoseIn(slot);
        Tween.StopAll(Node);
        Node.Scaled(Candy.IsGrain ? 1.35f : 1.08f).ScaleTo(Vector3.One, 0.4f).Eased(Ease.OutBack);
    }

    public void SendHome() => (_target, _isLeaving) = (Candy.Home, true);

    protected override void OnCreate() => _pose.Place(this);

    protected override void OnAnimate()
    {
        _pose = PiecePose.Lerp(_pose, _target, 1 - MathF.Exp(-Briskness * Time.Delta));
        _pose.Place(this);
        if (_isLeaving && Vector2.Distance(_pose.Centre, _target.Centre) < Arrived)
            Node.Destroy();
    }
}
