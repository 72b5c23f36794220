namespace MirpoLab.Engine;

/// <summary>
/// The pointer and keys of this frame. The platform pushes events as they come; a frame takes at most one press or release,
/// so that the shortest tap is still a held frame followed by a release.
/// </summary>
public sealed class Input
{
    private readonly Queue<(Vector2 Position, bool? Down)> _pointerEvents = new();
    private List<string> _keys = [];
    private List<string> _nextKeys = [];
    private string _nextText = "";

    /// <summary>In screen pixels, with the origin at the bottom left.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>The mouse button or finger went down in this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>True from the frame of the press up to the frame before the release.</summary>
    public bool Held { get; private set; }

    public bool Released { get; private set; }

    /// <summary>The characters typed for this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Whether a key went down in this frame, by the name on it: "A", "7", "Backspace", "Return".</summary>
    public bool KeyPressed(string key) => _keys.Contains(key);

    public void PushMove(Vector2 position) => _pointerEvents.Enqueue((position, null));

    public void PushPress(Vector2 position) => _pointerEvents.Enqueue((position, true));

    public void PushRelease(Vector2 position) => _pointerEvents.Enqueue((position, false));

    public void PushKey(string key) => _nextKeys.Add(key);

    public void PushText(string text) => _nextText += text;

    internal void BeginFrame()
    {
        (_keys, _nextKeys) = (_nextKeys, _keys);
        _nextKeys.Clear();
        (Typed, _nextText) = (_nextText, "");

        Pressed = Released = false;
        while (!Pressed && !Released && _pointerEvents.TryDequeue(out var next))
        {
            Pointer = next.Position;
            Pressed = next.Down == true && !Held;
            Released = next.Down == false && Held;
            Held = next.Down ?? Held;
        }
    }
}
