namespace MirpoLab.Desktop;

/// <summary>
/// A picture's solid meshes that have stood still for a while, drawn once with their samples and depths. A frame starts each
/// region it draws again from a copy of them and draws only what moves, which on software GL costs a fraction of drawing the
/// room behind the pet every frame. A picture in which everything moves, such as the AR view's, keeps no layer.
/// </summary>
/// <remarks>
/// The layer holds the picture only up to the far side of its meshes, in whole tiles: a pet resting on a podium or on the
/// table takes a buffer of part of the picture rather than one of the whole screen, which at four samples is 66 MB. The meshes
/// that move count too, although the layer holds none of them: where they reach beyond it, their region would be cleared to the
/// ground before they are drawn, and software GL clears a part of a buffer with four samples ten times slower than it copies one.
/// </remarks>
internal sealed class StillLayer(SampleBufferPool pool, Vector2 size, bool smooth) : IDisposable
{
    /// <summary>How long a draw that changed must then stay the same to count as still.</summary>
    private const int StillAfterFrames = 8;

    /// <summary>The layer's area grows and shrinks by so many pixels, so that meshes that move a little do not change it.</summary>
    private const float Tile = 64;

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
        AddMissing(_drawn, _wanted);
        AddMissing(_wanted, _drawn);
        (_drawn, _wanted) = (_wanted, _drawn);
        var whole = new Rect(Vector2.Zero, size);
        var still = DrawBounds.Of(_still, whole, default);
        var area = still.IsEmpty ? still : Tiles(DrawBounds.Of(_moving, whole, DrawBounds.Of(list.Transparent, whole, still)));
        if (area.IsEmpty)
        {
            Dispose();
            return;
        }
        if (_buffer is null || !_buffer.Area.Contains(area) || Surface(area) * 4 < Surface(_buffer.Area))
        {
            Dispose();
            _buffer = pool.Rent(area.Size, smooth);
            changedAll = true;
        }
        else
        {
            area = _buffer.Area;
        }
        _buffer.Hold(size, ground);
        if (changedAll)
            _redrawn.Add(area);
        foreach (var changed in _redrawn.All)
        {
            var region = changed.Intersect(area);
            if (region.IsEmpty)
                continue;
            _buffer.Begin(region);
            _buffer.Clear(ground);
            meshes.Draw(list, _still, [], region);
        }
    }

    /// <summary>
    /// The part of a region in which more than the layer is to be seen, since moving or transparent meshes reach into it; all
    /// of it when nothing stands still.
    /// </summary>
    public Rect Reach(Rect region, IReadOnlyList<MeshDraw> transparent) =>
        _buffer is null ? region : DrawBounds.Of(_moving, region, DrawBounds.Of(transparent, region, default));

    public void Dispose()
    {
        if (_buffer is not null)
            pool.Return(_buffer, _buffer.Area.Size, smooth);
        _buffer = null;
    }

    private static float Surface(Rect area) => area.Width * area.Height;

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

    /// <summary>The part of the picture from its bottom left corner, in whole tiles, that holds a region.</summary>
    private Rect Tiles(Rect region) => region.IsEmpty
        ? region
        : new Rect(Vector2.Zero, Vector2.Min(size, new Vector2(MathF.Ceiling(region.Max.X / Tile), MathF.Ceiling(region.Max.Y / Tile)) * Tile));

    private void AddMissing(HashSet<DrawnMesh> these, HashSet<DrawnMesh> from)
    {
        foreach (var drawn in these)
        {
            if (!from.Contains(drawn))
                _redrawn.Add(drawn.Draw.Pixels);
        }
    }
}
