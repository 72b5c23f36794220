namespace MirpoLab.Engine;

/// <summary>
/// The pointer and keys of this frame. The platform pushes events as they come; a frame takes at most one press or release,
/// so that the shortest tap is still a held frame followed by a release. What came within one frame counts as one tap at most,
/// and a press that has waited too long is dropped, so that a hammering child never leaves the game acting on old taps.
/// </summary>
public sealed class Input
{
    /// <summary>How many frames a press may wait behind others before it is too old to act on.</summary>
    public const int PressLifetime = 3;

    private readonly List<PointerEvent> _arrived = [];
    private readonly Queue<PointerEvent> _waiting = new();
    private List<string> _keys = [];
    private List<string> _nextKeys = [];
    private string _nextText = "";
    private long _frame;

    /// <summary>In screen pixels, with the origin at the bottom left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>The mouse button or finger went down in this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>True from the frame of the press up to the frame before the release.</summary>
    public bool Held { get; private set; }

    public bool Released { get; private set; }

    /// <summary>The button or finger went down in this frame, but the press was refused as not meant for what it would reach.</summary>
    public bool Refused { get; private set; }

    /// <summary>The characters typed for this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Whether a key went down in this frame, by the name on it: "A", "7", "Backspace", "Return".</summary>
    public bool KeyPressed(string key) => _keys.Contains(key);

    public void PushMove(Vector2 position) => _arrived.Add(new PointerEvent(position, null));

    public void PushPress(Vector2 position) => _arrived.Add(new PointerEvent(position, true));

    public void PushRelease(Vector2 position) => _arrived.Add(new PointerEvent(position, false));

    public void PushKey(string key) => _nextKeys.Add(key);

    public void PushText(string text) => _nextText += text;

    /// <summary>Takes back this frame's press, and with it the release that ends it: it was not meant for what it would reach.</summary>
    internal void Refuse()
    {
        if (Pressed)
            (Pressed, Held, Refused) = (false, false, true);
    }

    internal void BeginFrame()
    {
        _frame++;
        (_keys, _nextKeys) = (_nextKeys, _keys);
        _nextKeys.Clear();
        (Typed, _nextText) = (_nextText, "");

        Coalesce();
        Pressed = Released = Refused = false;
        while (!Pressed && !Released && _waiting.TryDequeue(out var next))
        {
            Pointer = next.Position;
            if (next.Down == true && _frame - next.Frame > PressLifetime)
                continue;
            Pressed = next.Down == true && !Held;
            Released = next.Down == false && Held;
            Held = next.Down ?? Held;
        }
    }

    /// <summary>
    /// Puts what arrived since the last frame in line as at most: the end of a hold, one press, its release, and where the
    /// pointer went last. Of several taps, the last one counts.
    /// </summary>
    private void Coalesce()
    {
        var held = Held;
        foreach (var waiting in _waiting)
            held = waiting.Down ?? held;

        PointerEvent? endOfHold = null, press = null, release = null;
        foreach (var each in _arrived)
        {
            if (each.Down == true && !held)
                (press, release, held) = (each, null, true);
            else if (each.Down == false && held)
            {
                (release, held) = (each, false);
                if (press is null)
                    (endOfHold, release) = (each, null);
            }
        }

        Enqueue(endOfHold);
        Enqueue(press);
        Enqueue(release);
        Enqueue(_arrived is [.., { Down: null } move] ? move : null);
        _arrived.Clear();
    }

    private void Enqueue(PointerEvent? kept)
    {
        if (kept is { } each)
            _waiting.Enqueue(each with { Frame = _frame });
    }

    private readonly record struct PointerEvent(Vector2 Position, bool? Down, long Frame = 0);
}
