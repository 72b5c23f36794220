namespace MirpoLab.Engine;

/// <summary>
/// Notes what comes under a pointer that stays put, as something there is hidden, moved, destroyed, shown or captioned anew,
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

        // A pointer that moves while held is dragging, and no press can come before it is let go.
        if (!moved)
        {
            if (hit != _lastHit || (handler == _lastHandler && face != _lastFace))
                Arrive(hit, handler);
        }
        else if (!input.Held || input.Pressed)
        {
            var there = hitTest.Topmost(root, _lastPointer);
            if (there != _lastHit)
                Arrive(there, there?.Node.FindAbove<IPointerHandler>());
        }
        (_lastPointer, _lastHit, _lastHandler, _lastFace) = (input.Pointer, hit, handler, face);
    }

    /// <summary>Whether a press comes too soon after what it would reach came under the pointer, there or just beside it.</summary>
    public bool Holds(Input input, Graphic? hit, IPointerHandler? handler) =>
        World.Current.Clock.Awake - _arrivedAt < SettleTime && Vector2.Distance(input.Pointer, _arrivedWhere) <= Nearby
        && (hit == _arrived || (handler is not null && handler == _arrivedHandler));

    /// <summary>What a handler says: a button whose caption changes has become another button. Pictures may move on their own.</summary>
    private static int FaceOf(Node node)
    {
        var face = 0;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Label { IsShown: true } label)
                face = HashCode.Combine(face, label.Text);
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
