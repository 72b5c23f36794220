namespace MirpoLab.Desktop;

/// <summary>Rectangles of pixels to draw again, where two that lie close become one that holds both.</summary>
internal sealed class ChangedRegions
{
    /// <summary>One more region costs about as much as drawing this many pixels for nothing.</summary>
    private const float PixelsPerRegion = 50_000;

    private readonly List<Rect> _regions = [];

    public List<Rect> All => _regions;

    public void Clear() => _regions.Clear();

    public void Add(Rect region)
    {
        if (region.IsEmpty)
            return;
        for (var i = 0; i < _regions.Count; i++)
        {
            var both = region.Union(_regions[i]);
            if (Area(both) > Area(region) + Area(_regions[i]) + PixelsPerRegion)
                continue;
            _regions.RemoveAt(i);
            Add(both);
            return;
        }
        _regions.Add(region);
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
