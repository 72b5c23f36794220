namespace MirpoLab.Desktop;

/// <summary>
/// Shows each mesh where it was last drawn until it has moved by a visible share of a pixel. A pet that sways by a tenth of a
/// pixel a frame is then drawn again a few times a second rather than thirty, and looks no different.
/// </summary>
internal sealed class SettledDraws
{
    /// <summary>How far, in pixels, a corner of a mesh's bounds may move before the mesh is drawn again.</summary>
    private const float VisibleShift = 0.5f;

    private readonly Func<MeshDraw, MeshDraw> _settle;
    private Dictionary<(Mesh, Material), DrawnMesh> _shown = [];
    private Dictionary<(Mesh, Material), DrawnMesh> _shownBefore = [];
    private Matrix4x4 _projection;
    private Vector2 _size;

    public SettledDraws() => _settle = Settle;

    /// <summary>Puts in a camera's list, in place of each draw that has barely moved, the draw last shown.</summary>
    public void Apply(SpaceDrawList list, Vector2 size)
    {
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();
        if (list.Projection != _projection || size != _size)
            _shownBefore.Clear();
        (_projection, _size) = (list.Projection, size);
        list.Show(_settle);
    }

    private MeshDraw Settle(MeshDraw draw)
    {
        var now = DrawnMesh.Of(draw);
        if (!_shown.TryAdd(now.Thing, now))
            return draw; // Copies of one mesh in one material cannot be told apart from frame to frame.
        if (!_shownBefore.TryGetValue(now.Thing, out var last) || (now with { Draw = last.Draw }) != last ||
            Shift(last.Draw, draw) >= VisibleShift)
            return draw;
        _shown[now.Thing] = last;
        return last.Draw;
    }

    /// <summary>The farthest that one of a mesh's outermost points lies, in pixels, from where it lay in another draw.</summary>
    private float Shift(in MeshDraw from, in MeshDraw to)
    {
        var (before, now) = (from.ToView * _projection, to.ToView * _projection);
        var most = 0f;
        foreach (var point in Extremes.Of(to.Mesh))
        {
            var (a, b) = (Vector4.Transform(point, before), Vector4.Transform(point, now));
            if (a.W <= 0 || b.W <= 0)
                return float.PositiveInfinity;
            most = MathF.Max(most, ((a.AsVector2() / a.W - b.AsVector2() / b.W) * _size / 2).Length());
        }
        return most;
    }
}
