namespace MirpoLab.Desktop;

/// <summary>The dish, or one box of the tray: it never runs out.</summary>
internal sealed class TableSupply : Component, IPointerHandler
{
    public required CandyTable Table { get; init; }
    public required Candy Candy { get; init; }
    public required CanvasGroup Look { get; init; }

    /// <summary>Fades a box that the guide is not meant for. It can still be tried.</summary>
    public void ShowSuited(bool isSuited) => (Look.Alpha, Look.Greyness) = isSuited ? (1, 0) : (0.4f, 0.7f);

    void IPointerHandler.OnHover(bool isOver) => Look.Node.Scaled(isOver ? 1.07f : 1);

    void IPointerHandler.OnPointerDown(Vector2 position) => Table.Hand.Press(() => Table.NewPiece(Candy), position);

    void IPointerHandler.OnPointerDrag(Vector2 position) => Table.Hand.Move(position);

    void IPointerHandler.OnPointerUp(Vector2 position, bool inside)
    {
        if (!Table.Hand.Release(position) && inside)
            Table.LayInNextSlot(Candy);
    }
}
