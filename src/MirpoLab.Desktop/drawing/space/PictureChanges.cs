namespace MirpoLab.Desktop;

/// <summary>
/// Remembers what a camera's picture shows and finds the regions in which the next frame differs. Most of a scene stands still,
/// and drawing only the rest is what lets software GL afford smooth edges.
/// </summary>
internal sealed class PictureChanges
{
    private readonly ChangedRegions _regions = new();
    private readonly HashSet<DrawnMesh> _redrawnInPlace = [];
    private HashSet<DrawnMesh> _before = [];
    private HashSet<DrawnMesh> _now = [];
    private (Matrix4x4 Projection, Vector3 Light, Color Toning, Color Ground)? _setting;

    /// <summary>Whether the last <see cref="Update"/> found the whole picture changed, as by another light or lens.</summary>
    public bool ChangedAll { get; private set; }

    /// <summary>
    /// The regions, in pixels, that must be drawn again for the picture to show a list; where a mesh changed only by the
    /// picture that it shows being drawn again in parts, the pixels in which it shows those parts.
    /// </summary>
    public List<Rect> Update(SpaceDrawList list, Color ground, Vector2 size, RedrawnTargets redrawn)
    {
        (_before, _now) = (_now, _before);
        _now.Clear();
        Note(list.Solid);
        Note(list.Transparent);

        _regions.Clear();
        var setting = (list.Projection, list.LightColor, list.Toning.Shadows, ground);
        ChangedAll = _setting != setting;
        if (ChangedAll)
            _regions.Add(new Rect(Vector2.Zero, size));
        _setting = setting;
        FindRedrawnInPlace(list, size, redrawn);
        AddMissing(_now, _before);
        AddMissing(_before, _now);
        return _regions.All;
    }

    private void FindRedrawnInPlace(SpaceDrawList list, Vector2 size, RedrawnTargets redrawn)
    {
        _redrawnInPlace.Clear();
        foreach (var now in _now)
        {
            if (now.Texture is not { } texture || _before.Contains(now) || !redrawn.TryGet(texture, out var from, out var parts) ||
                !_before.Contains(now with { Version = from }))
                continue;
            _redrawnInPlace.Add(now);
            _redrawnInPlace.Add(now with { Version = from });
            for (var i = 0; i < parts.Count; i++)
                _regions.Add(TexturedParts.Of(now.Draw, list.Projection, size, parts[i]));
        }
    }

    private void Note(IReadOnlyList<MeshDraw> draws)
    {
        for (var i = 0; i < draws.Count; i++)
            _now.Add(DrawnMesh.Of(draws[i]));
    }

    private void AddMissing(HashSet<DrawnMesh> these, HashSet<DrawnMesh> from)
    {
        foreach (var drawn in these)
        {
            if (!from.Contains(drawn) && !_redrawnInPlace.Contains(drawn))
                _regions.Add(drawn.Draw.Pixels);
        }
    }
}
