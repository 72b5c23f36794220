using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>
/// The camera of a machine without one: a desk on which the child lays grains and boxes with the pointer. All that the game
/// learns from it is its photograph.
/// </summary>
internal sealed class CandyTable : Component
{
    private readonly List<TableSlot> _slots = [];
    private CameraGuide? _guide;
    private int _lastFilled = -1;
    private bool _hasBeenUsed;
    private (TableSlot? Slot, double At) _lastTap = (null, double.NegativeInfinity);

    public CandyTable() => Hand = new TableHand(this);

    /// <summary>The bare desk. The mat and the pieces are objects over it, so that they can move at no cost.</summary>
    public required Picture Desk { get; init; }

    public required Image Mat { get; init; }
    public required Node GrainThings { get; init; }
    public required Node BoxThings { get; init; }
    public required Node SlotLayer { get; init; }
    public required Node PieceLayer { get; init; }
    public required Button ClearButton { get; init; }

    /// <summary>The hand that shows what to do until the first piece is laid.</summary>
    public required Node Invitation { get; init; }

    /// <summary>Indexed by kind: the dish, then the eight boxes.</summary>
    public List<TableSupply> Supplies { get; } = [];

    public TableHand Hand { get; }
    public IReadOnlyList<TableSlot> Slots => _slots;

    /// <summary>Pieces that suit the new guide slide over to it; the others go home.</summary>
    public void ShowGuide(CameraGuide guide)
    {
        if (_guide is not null && _guide.Slots.SequenceEqual(guide.Slots) && _guide.BoxKinds.SequenceEqual(guide.BoxKinds))
            return;
        _hasBeenUsed &= _guide?.IsForGrains == guide.IsForGrains;
        (_guide, _lastFilled) = (guide, -1);
        Hand.LetGo();
        ReplaceSlots(guide);
        (GrainThings.Active, BoxThings.Active) = (guide.IsForGrains, !guide.IsForGrains);
        Supplies.ForEach(supply => supply.ShowSuited(supply.Candy.IsGrain || guide.BoxKinds.Contains(supply.Candy.Kind)));

        // The hand points at the start of the middle row, or at the first box that suits.
        var firstTap = guide.IsForGrains ? guide.Slots[3].Centre : Supplies[guide.BoxKinds[0]].Candy.Home.Centre;
        CandyTableScene.PointAt(Invitation, firstTap);
    }

    /// <summary>The table from above, with every piece where it will come to rest.</summary>
    public Picture Photograph() => TablePhotograph.Take(Desk, _guide is { IsForGrains: true } ? Mat : null, _slots);

    public TablePiece NewPiece(Candy candy)
    {
        var piece = CandyTableScene.Piece(candy);
        PieceLayer.With(piece);
        return piece;
    }

    /// <summary>
    /// A tap on a slot brings the next piece that suits it, and after the last one leaves it empty. The second tap of a double
    /// tap neither empties the slot that the first one filled nor fills the one that it emptied, which a child would see blink.
    /// </summary>
    public void Tap(TableSlot slot)
    {
        var isSecondTap = _lastTap.Slot == slot && Time.Seconds - _lastTap.At < UiEvents.SettleTime;
        _lastTap = (slot, Time.Seconds);
        List<int> kinds = _guide!.IsForGrains ? [0] : [.. _guide.BoxKinds];
        var next = slot.Piece is null ? 0 : kinds.IndexOf(slot.Piece.Candy.Kind) + 1;
        if (isSecondTap && (slot.Piece is null || next >= kinds.Count))
            return;
        if (next < kinds.Count)
            Drop(NewPiece(Supplies[kinds[next]].Candy), slot);
        else
            Drop(slot.Take()!, null);
    }

    /// <summary>Fills the first empty slot; when all are full, replaces their pieces in turn.</summary>
    public void LayInNextSlot(Candy candy) =>
        Drop(NewPiece(candy), _slots.Find(slot => slot.Piece is null) ?? _slots[(_lastFilled + 1) % _slots.Count]);

    /// <summary>Lays a piece in a slot, or with none sends it home.</summary>
    public void Drop(TablePiece piece, TableSlot? slot)
    {
        if (slot is null)
        {
            piece.SendHome();
            TableSounds.PutAway();
            return;
        }
        slot.Put(piece);
        (_lastFilled, _hasBeenUsed) = (_slots.IndexOf(slot), true);
        TableSounds.Lay();
    }

    protected override void OnCreate() => ClearButton.Clicked += () =>
    {
        _slots.ForEach(slot => slot.Put(null));
        TableSounds.PutAway();
    };

    protected override void OnLateUpdate()
    {
        ClearButton.Interactable = _slots.Exists(static slot => slot.Piece is not null);
        Invitation.Active = _guide is not null && !_hasBeenUsed && !Hand.IsCarrying;
    }

    private void ReplaceSlots(CameraGuide guide)
    {
        var pieces = _slots.ConvertAll(slot => slot.Take());
        _slots.ForEach(slot => slot.Node.Destroy());
        _slots.Clear();
        _slots.AddRange(guide.Slots.Select((area, i) =>
            CandyTableScene.Slot(this, area, guide.IsForGrains).Named($"place {i + 1}")));
        SlotLayer.With(_slots);
        foreach (var (i, piece) in pieces.Index())
        {
            if (piece is not null && i < _slots.Count && guide.BoxKinds.Contains(piece.Candy.Kind))
                _slots[i].Put(piece);
            else
                piece?.SendHome();
        }
    }
}
