namespace MirpoLab.Engine;

/// <summary>
/// Notes what comes under a pointer that stays put, as something there is hidden, moved, destroyed, shown or given a new face,
/// so that a press which follows too soon is not taken for it: the second tap of a double tap is for what the first one did.
/// </summary>
internal sealed class Arrivals(HitTest hitTest)
{
    /// <summary>How long what has just come under the pointer takes no press.</summary>
    public const double SettleTime = 0.4;

    /// <summary>How far from where something came under the pointer a press still lands on it, as a finger's second tap does.</summary>
    private const float Nearby = 40;

    private Vector2 _lastPointer = new(-1);
    private Graphic? _lastHit;
    private IPointerHandler? _lastHandler;
    private int _lastFace;
    private double _faceSince = double.NegativeInfinity;

    // What came last, where and when: the 3D scene when no graphic did.
    private Graphic? _arrived;
    private IPointerHandler? _arrivedHandler;
    private Vector2 _arrivedWhere;
    private double _arrivedAt = double.NegativeInfinity;

    /// <summary>Notes what has come under the pointer's last place without the pointer going there, as the frame begins.</summary>
    public void Note(Input input, Node root, Graphic? hit, IPointerHandler? handler)
    {
        var moved = input.Pointer != _lastPointer;
        var face = handler is Component { Node: var node } ? FaceOf(node) : 0;
        var now = World.Current.Clock.Awake;

        // A pointer that moves while held is dragging, and no press can come before it is let go.
        if (!moved)
        {
            if (hit != _lastHit || (handler == _lastHandler && face != _lastFace && IsSteady(now)))
                Arrive(hit, handler);
        }
        else if (!input.Held || input.Pressed)
        {
            var there = hitTest.Topmost(root, _lastPointer);
            if (there != _lastHit)
                Arrive(there, there?.Node.FindAbove<IPointerHandler>());
        }
        if (handler != _lastHandler)
            _faceSince = double.NegativeInfinity;
        else if (face != _lastFace)
            _faceSince = now;
        (_lastPointer, _lastHit, _lastHandler, _lastFace) = (input.Pointer, hit, handler, face);
    }

    /// <summary>Whether a press comes too soon after what it would reach came under the pointer, there or just beside it.</summary>
    public bool Holds(Input input, Graphic? hit, IPointerHandler? handler) =>
        World.Current.Clock.Awake - _arrivedAt < SettleTime && Vector2.Distance(input.Pointer, _arrivedWhere) <= Nearby
        && (hit == _arrived || (handler is not null && handler == _arrivedHandler));

    /// <summary>
    /// Whether the face under the pointer had not changed for a while: a button whose caption or picture changes has become
    /// another button, but one whose face keeps changing on its own is still the same button.
    /// </summary>
    private bool IsSteady(double now) => now - _faceSince >= SettleTime;

    /// <summary>What a handler shows: its captions and which pictures it draws, but not where they move.</summary>
    private static int FaceOf(Node node)
    {
        var face = 0;
        for (var i = 0; i < node.Components.Count; i++)
        {
            face = node.Components[i] switch
            {
                Label { IsShown: true } label => HashCode.Combine(face, label.Text),
                Image { IsShown: true, Sprite: { } sprite } => HashCode.Combine(face, sprite),
                _ => face,
            };
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                face = HashCode.Combine(face, FaceOf(node.Children[i]));
        }
        return face;
    }

    private void Arrive(Graphic? graphic, IPointerHandler? handler) =>
        (_arrived, _arrivedHandler, _arrivedWhere, _arrivedAt) = (graphic, handler, _lastPointer, World.Current.Clock.Awake);
}
