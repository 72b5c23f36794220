/*
 * Ties a camera feed to a surface tracker and turns the tracked motion into a camera pose. The
 * pose stays at its assumed start until AnchorAt sets a point; from then on OnNewFrame derives it
 * from each new frame's motion.
 */
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The camera of the AR views: a feed whose frames come with the tracked surface.</summary>
internal sealed class ArSession : CameraStream, IArSession
{
    private const float Neighbourhood = 330;
    private const int FewestNeighbours = 5;

    private SurfaceTracker? _tracker;
    private TableView? _table;
    private Vector3? _anchor;

    public CameraPose CameraPose { get; private set; } = AssumedView.Start;
    public float FieldOfView => AssumedView.FieldOfView;

    /// <summary>
    /// The tracker is kept as well as handed to the feed, so that AnchorAt reaches the one that is
    /// measuring these frames.
    /// </summary>
    public override void Use(string name, Func<IFrameReader?> open) =>
        Start(name, new FrameFeed(open, _tracker = new SurfaceTracker()));

    public override void UseTable()
    {
        _table = TableViewScene.Build();
        Node.With(_table);
        Use("table", _table.OpenReader);
    }

    public Vector3? Raycast(Vector2 framePoint)
    {
        // Four features nearby are too few, even where the ray would meet the surface; without a
        // frame there are none.
        var neighbours = 0;
        foreach (var point in Frame?.Surface.Points ?? [])
            neighbours += Vector2.Distance(point, framePoint) < Neighbourhood ? 1 : 0;
        return neighbours >= FewestNeighbours ? AssumedView.Hit(CameraPose, framePoint) : null;
    }

    public void AnchorAt(Vector3 point)
    {
        _anchor = point;
        _tracker?.Anchor();
        _table?.Invitation.Active = true;
    }

    protected override void OnNewFrame(CameraFrame frame)
    {
        // An impossible motion gives no pose, and the last good one stays.
        if (_anchor is { } anchor)
            CameraPose = AssumedView.After(frame.Surface.Motion, anchor) ?? CameraPose;
    }
}
