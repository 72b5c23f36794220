/*
 * Shows a wire box made of a unit cube's twelve edges, held in a child node. The child is created
 * once, and each late update then cancels the rotation and the parents' scale that it would
 * otherwise inherit.
 */
namespace MirpoLab.Debug;

/// <summary>An upright wire box around its object's position, as large as the object's local scale.</summary>
public sealed class DrawGizmos : Component
{
    private const float WireWidth = 0.012f;

    internal Color _gizmosColor = new(1, 0, 0);

    /// <summary>
    /// Built on first use, in OnCreate, so _gizmosColor has to be set before then to have an
    /// effect.
    /// </summary>
    private Node Wires => field ??= Mesh.Of(Edges()).ToNode("wire box");

    protected override void OnCreate() => this.With(Wires);

    protected override void OnLateUpdate()
    {
        Wires.WorldRotation = Quaternion.Identity;
        // Leaves the wires with the node's local scale in the world. With scale 11 under a parent
        // of scale 2, 11 / 22 = 0.5, and 22 * 0.5 = 11.
        Wires.Scale = Node.Scale / Node.WorldScale;
    }

    private IEnumerable<Mesh> Edges()
    {
        // Each pair is a corner of a square, and one edge along each axis passes through it: 4 * 3
        // = 12.
        foreach (var (a, b) in ((float, float)[])[(-0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, -0.5f), (0.5f, 0.5f)])
        {
            yield return Wire(1, WireWidth, WireWidth).At(0, a, b);
            yield return Wire(WireWidth, 1, WireWidth).At(a, 0, b);
            yield return Wire(WireWidth, WireWidth, 1).At(a, b, 0);
        }
    }

    private Mesh Wire(float width, float height, float depth) =>
        Shapes.Box(width, height, depth, _gizmosColor).Outlined(0).Unshaded();
}
