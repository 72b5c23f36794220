namespace MirpoLab.Desktop;

/// <summary>A place for one piece. Its mark shows while it is empty and lights up under the pointer.</summary>
internal sealed class TableSlot : Component, IPointerHandler
{
    private const float RestingAlpha = 0.45f;

    private bool _isHovered;

    public required CandyTable Table { get; init; }
    public required Rect Area { get; init; }
    public required CanvasGroup Mark { get; init; }
    public TablePiece? Piece { get; private set; }

    /// <summary>Lays a piece here; one that lay here before goes home.</summary>
    public void Put(TablePiece? piece)
    {
        Piece?.SendHome();
        Piece = piece;
        piece?.LayIn(Area);
    }

    public TablePiece? Take()
    {
        var piece = Piece;
        Piece = null;
        return piece;
    }

    void IPointerHandler.OnHover(bool isOver) => _isHovered = isOver;

    void IPointerHandler.OnPointerDown(Vector2 position) => Table.Hand.Press(Take, position);

    void IPointerHandler.OnPointerDrag(Vector2 position) => Table.Hand.Move(position);

    void IPointerHandler.OnPointerUp(Vector2 position, bool inside)
    {
        if (!Table.Hand.Release(position) && inside)
            Table.Tap(this);
    }

    protected override void OnLateUpdate() =>
        Mark.Alpha = Piece is not null ? 0 : _isHovered || Table.Hand.Target == this ? 1 : RestingAlpha;
}
