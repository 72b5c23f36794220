namespace MirpoLab.Tools;

// Pointing and looking. Points are screen pixels from the bottom left; names are those of scene objects.
internal sealed partial class ScriptedGame
{
    private const int DragFrames = 4;

    /// <summary>Taps the object of this name. It fails when there is none, or when it is covered or switched off.</summary>
    public void Tap(string name) => Tap(Tappable(name)
        ?? throw new InvalidOperationException($"Nothing named '{name}' can be tapped. On screen: {string.Join(", ", TappableNames())}."));

    /// <summary>Taps an object once it has been in sight long enough to take the tap, as a child looks before it taps.</summary>
    public void Tap(ISceneItem item)
    {
        var point = IsReachable(item.Node)
            ? item.Node.ScreenRect.Centre
            : throw new InvalidOperationException($"'{item.Node}' is hidden or covered.");
        WaitUntilSeen(point);
        TapAt(point);
    }

    /// <summary>Taps a button that takes another face, and waits as long as a child's next tap on it would be refused.</summary>
    public void TapAndLetSettle(string name)
    {
        Tap(name);
        // The new face shows in the frames after the release, and the refusal runs from then.
        Wait(UiEvents.SettleTime + 0.1);
    }

    /// <summary>Waits for the object, taps it, and waits out the transition that follows.</summary>
    public void TapWhenShown(string name, double within = 60)
    {
        WaitUntil(() => CanTap(name), within, $"'{name}'");
        Settle();
        Tap(name);
        Settle();
    }

    /// <summary>A press and a release pushed within one frame, as the shortest real tap is.</summary>
    public void TapAt(Vector2 point)
    {
        World.Input.PushPress(point);
        World.Input.PushRelease(point);
        Step(2);
    }

    /// <summary>Taps a point so many times, the presses so many frames apart (two at least), as a double or triple click does.</summary>
    public void TapAt(Vector2 point, int times, int framesApart)
    {
        TapAt(point);
        for (var tap = 1; tap < times; tap++)
        {
            Step(framesApart - 2);
            TapAt(point);
        }
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        BeginDrag(from, to);
        World.Input.PushRelease(to);
        Step(2);
    }

    /// <summary>Presses and moves, but holds on. What it presses has been in sight long enough to take the press.</summary>
    public void BeginDrag(Vector2 from, Vector2 to)
    {
        WaitUntilSeen(from);
        World.Input.PushPress(from);
        Step();
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            World.Input.PushMove(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Step();
        }
    }

    /// <summary>Takes the mouse off the screen, so that no button is lifted.</summary>
    public void MoveAway() => World.Input.PushMove(new Vector2(-1));

    public bool CanTap(string name) => Tappable(name) is not null;

    /// <summary>The object of this name that a tap would reach, if any.</summary>
    public Node? Tappable(string name) => World.Root.Subtree(activeOnly: true).Find(node => node.Name == name && IsUsable(node));

    /// <summary>Where an object that a tap would reach lies on the screen.</summary>
    public Rect RectOf(string name) => Tappable(name)?.ScreenRect ?? throw new InvalidOperationException($"'{name}' is hidden or covered.");

    public Vector2 CentreOf(string name) => RectOf(name).Centre;

    /// <summary>Every object that handles the pointer and that a tap on its centre would reach.</summary>
    public IEnumerable<Node> Tappables() =>
        World.Root.Subtree(activeOnly: true).Where(node => node.Get<IPointerHandler>() is not null && IsUsable(node));

    /// <summary>Whether a drawn label holds this text.</summary>
    public bool Shows(string text) => DrawnGraphics.Of<Label>(World).Any(label => RichText.Strip(label.Text).Contains(text));

    /// <summary>The first component of a type on an active object.</summary>
    public T Find<T>() where T : class => World.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    private IEnumerable<string> TappableNames() => Tappables().Select(node => node.Name);

    /// <summary>Waits as long as a press at a point would be refused because what lies there has only just come in sight.</summary>
    private void WaitUntilSeen(Vector2 point) =>
        WaitUntil(() => World.Ui.IsSeenAt(point), within: UiEvents.SightTime + 1, $"what lies at {point} to be seen");

    private bool IsUsable(Node node) => node.Get<Button>() is not { Interactable: false } && IsReachable(node);

    private bool IsReachable(Node node)
    {
        var hit = World.Ui.GraphicAt(node.ScreenRect.Centre)?.Node;
        while (hit is not null && hit != node)
            hit = hit.Parent;
        return hit is not null;
    }
}
