namespace MirpoLab.Desktop;

/// <summary>Turns a press that moves into the carrying of a piece, and drops it into the nearest slot.</summary>
internal sealed class TableHand(CandyTable table)
{
    // A small child's tap wanders, and a drop is seldom exact.
    private const float DragStart = 28;
    private const float Reach = 70;

    private Func<TablePiece?>? _pickUp;
    private Vector2 _pressedAt;
    private TablePiece? _carried;

    /// <summary>The slot that the carried piece would drop into.</summary>
    public TableSlot? Target { get; private set; }

    public bool IsCarrying => _carried is not null;

    /// <param name="pickUp">Gives the piece, should the press become a drag.</param>
    public void Press(Func<TablePiece?> pickUp, Vector2 screenPoint) => (_pickUp, _pressedAt) = (pickUp, ToFrame(screenPoint));

    public void Move(Vector2 screenPoint)
    {
        var point = ToFrame(screenPoint);
        if (_pickUp is not null && Vector2.Distance(point, _pressedAt) > DragStart)
        {
            (_carried, _pickUp) = (_pickUp(), null);
            if (IsCarrying)
                TableSounds.PickUp();
        }
        if (_carried is null)
            return;
        Target = table.Slots.Where(slot => slot.Area.Inset(new Insets(-Reach)).Contains(point))
            .MinBy(slot => Vector2.Distance(point, Vector2.Clamp(point, slot.Area.Min, slot.Area.Max)));
        _carried.Carry(point, _carried.Candy.PoseIn((Target ?? table.Slots[0]).Area));
    }

    /// <summary>False when nothing was carried, which makes the press a tap.</summary>
    public bool Release(Vector2 screenPoint)
    {
        Move(screenPoint);
        var (piece, slot) = (_carried, Target);
        (_pickUp, _carried, Target) = (null, null, null);
        if (piece is not null)
            table.Drop(piece, slot);
        return piece is not null;
    }

    public void LetGo()
    {
        _carried?.SendHome();
        (_pickUp, _carried, Target) = (null, null, null);
    }

    private Vector2 ToFrame(Vector2 screenPoint) =>
        (table.Node.ScreenToLocal(screenPoint) * new Vector2(1, -1)) + (table.Node.Rect.Size / 2);
}
