namespace MirpoLab.Desktop;

/// <summary>
/// A picture's solid meshes that have stood still for a while, drawn once with their samples and depths. A frame starts each
/// region it draws again from a copy of them and draws only what moves, which on software GL costs a fraction of drawing the
/// room behind the pet every frame. A picture in which everything moves, such as the AR view's, keeps no layer.
/// </summary>
internal sealed class StillLayer(Func<SampleBuffer> make, Vector2 size) : IDisposable
{
    /// <summary>How long a draw that changed must then stay the same to count as still.</summary>
    private const int StillAfterFrames = 8;

    private readonly ChangedRegions _redrawn = new();
    private readonly HashSet<(Mesh, Material)> _changed = [];
    private readonly List<MeshDraw> _still = [];
    private readonly List<MeshDraw> _moving = [];
    private Dictionary<DrawnMesh, int> _ages = [];
    private Dictionary<DrawnMesh, int> _agesBefore = [];
    private HashSet<DrawnMesh> _drawn = [];
    private HashSet<DrawnMesh> _wanted = [];
    private SampleBuffer? _buffer;

    /// <summary>The samples and depths of the still meshes over the ground.</summary>
    public SampleBuffer Buffer => _buffer ?? throw new InvalidOperationException("Nothing stands still.");

    /// <summary>Whether no mesh stands still, so that a region starts from the bare ground.</summary>
    public bool IsEmpty => _buffer is null;

    /// <summary>The solid meshes of the last <see cref="Update"/> that are not in the layer, in the order of the camera's list.</summary>
    public IReadOnlyList<MeshDraw> Moving => _moving;

    /// <summary>Sorts a frame's solid meshes into still and moving and draws again where the still ones changed.</summary>
    public void Update(SpaceDrawList list, Color ground, bool changedAll, MeshPainter meshes)
    {
        Age(list.Solid);
        _redrawn.Clear();
        if (changedAll || (_buffer is null && _wanted.Count > 0))
            _redrawn.Add(new Rect(Vector2.Zero, size));
        AddMissing(_drawn, _wanted);
        AddMissing(_wanted, _drawn);
        (_drawn, _wanted) = (_wanted, _drawn);
        if (_drawn.Count == 0)
        {
            Dispose();
            return;
        }
        _buffer ??= make();
        foreach (var region in _redrawn.All)
        {
            _buffer.Begin(region);
            _buffer.Clear(ground);
            meshes.Draw(list, _still, [], region);
        }
    }

    /// <summary>Whether nothing but the layer is to be seen in a region.</summary>
    public bool Shows(Rect region, IReadOnlyList<MeshDraw> transparent) =>
        _buffer is not null && !Reaches(_moving, region) && !Reaches(transparent, region);

    public void Dispose()
    {
        _buffer?.Dispose();
        _buffer = null;
    }

    private static bool Reaches(IReadOnlyList<MeshDraw> draws, Rect region)
    {
        for (var i = 0; i < draws.Count; i++)
        {
            if (!draws[i].Pixels.Intersect(region).IsEmpty)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Counts the frames for which each draw has stayed the same. One that first appears counts as still, so that a new
    /// picture is drawn into the layer at once; one that replaces a changed draw of the same mesh starts again from none.
    /// </summary>
    private void Age(IReadOnlyList<MeshDraw> solid)
    {
        (_ages, _agesBefore) = (_agesBefore, _ages);
        _ages.Clear();
        _changed.Clear();
        for (var i = 0; i < solid.Count; i++)
            _ages[DrawnMesh.Of(solid[i])] = 0;
        foreach (var drawn in _agesBefore.Keys)
        {
            if (!_ages.ContainsKey(drawn))
                _changed.Add(drawn.Thing);
        }

        _still.Clear();
        _moving.Clear();
        _wanted.Clear();
        for (var i = 0; i < solid.Count; i++)
        {
            var drawn = DrawnMesh.Of(solid[i]);
            var age = _agesBefore.TryGetValue(drawn, out var before) ? before + 1 : _changed.Contains(drawn.Thing) ? 0 : StillAfterFrames;
            _ages[drawn] = age;
            (age >= StillAfterFrames ? _still : _moving).Add(solid[i]);
            if (age >= StillAfterFrames)
                _wanted.Add(drawn);
        }
    }

    private void AddMissing(HashSet<DrawnMesh> these, HashSet<DrawnMesh> from)
    {
        foreach (var drawn in these)
        {
            if (!from.Contains(drawn))
                _redrawn.Add(drawn.Draw.Pixels);
        }
    }
}
