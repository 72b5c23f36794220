namespace MirpoLab.Engine;

/// <summary>Finds the graphic under the pointer and tells its handler.</summary>
public sealed class UiEvents
{
    /// <summary>How long what has just come under the pointer takes no press: a double tap's second tap is not for it.</summary>
    public const double SettleTime = Arrivals.SettleTime;

    private readonly HitTest _hitTest = new();
    private readonly Arrivals _arrivals;
    private readonly Sightings _sightings = new();
    /// <summary>How far a pointer may wander from where it pressed and still be where it pressed, as a finger's jitter.</summary>
    private const float StillReach = 4;

    private IPointerHandler? _pressed;
    private Graphic? _pressedHit;
    private Vector2 _pressedAt;
    private IPointerHandler? _hovered;

    public UiEvents() => _arrivals = new Arrivals(_hitTest);

    /// <summary>Whether a graphic lay under the pointer at the start of this frame, so that a tap is not for the 3D scene.</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>
    /// The field that takes the keys in this frame, so that nothing else acts on them: the one that had the focus when the
    /// frame began, or that a press in this frame has given it to.
    /// </summary>
    public TextInput? Typing { get; internal set; }

    /// <summary>How long a control must have been in sight before it takes a press.</summary>
    public const double SightTime = Sightings.SightTime;

    /// <summary>The topmost graphic that takes a tap at a screen point.</summary>
    public Graphic? GraphicAt(Vector2 point) => _hitTest.Topmost(World.Current.PausedBy ?? World.Current.Root, point);

    /// <summary>Whether what lies at a screen point has been in sight long enough to take a press there.</summary>
    public bool IsSeenAt(Vector2 point) => GraphicAt(point)?.Node.FindAbove<IPointerHandler>() is not { } handler
        || !_sightings.IsNew(handler);

    internal void Dispatch(Input input, Node root)
    {
        if (Typing is not { HasFocus: true, IsShown: true })
            Typing = null;
        var hit = _hitTest.Topmost(root, input.Pointer);
        var handler = hit?.Node.FindAbove<IPointerHandler>();
        if (IsStillOnPress(input))
            (hit, handler) = (_pressedHit, _pressed);
        _arrivals.Note(input, root, hit, handler);
        _sightings.Look(root);
        if (input.Pressed && (_arrivals.Holds(input, hit, handler) || (handler is not null && _sightings.IsNew(handler))))
            input.Refuse();
        IsPointerOverUi = hit is not null;
        World.Current.Guard((this, input, hit, handler), static each => each.Item1.Notify(each.input, each.hit, each.handler));
    }

    /// <summary>
    /// Whether a held or just released pointer is still where it pressed what it pressed: a face that sinks away from under
    /// it, as a card's does, takes neither the press nor the hover away, so that a tap on its very edge is still a tap.
    /// </summary>
    private bool IsStillOnPress(Input input) =>
        !input.Pressed && _pressed is Component { IsShown: true } && _pressedHit is { IsShown: true }
        && Vector2.Distance(input.Pointer, _pressedAt) <= StillReach;

    private void Notify(Input input, Graphic? hit, IPointerHandler? handler)
    {
        if (handler != _hovered)
        {
            _hovered?.OnHover(false);
            (_hovered = handler)?.OnHover(true);
        }

        if (_pressed is Component { IsShown: false })
            _pressed = null;
        if (input.Pressed)
        {
            (_pressed, _pressedHit, _pressedAt) = (handler, hit, input.Pointer);
            handler?.OnPointerDown(input.Pointer);
        }
        else if (input.Held)
            _pressed?.OnPointerDrag(input.Pointer);
        else if (_pressed is { } released)
        {
            _pressed = null;
            released.OnPointerUp(input.Pointer, inside: released == handler);
        }
    }
}
