namespace MirpoLab.Desktop;

/// <summary>The part of a region of pixels that lies around a rectangle within it, as up to four strips.</summary>
internal static class Strips
{
    /// <summary>
    /// Puts into a span of four the strips of a region below, above, left and right of a rectangle within it, leaving out those
    /// that are empty, and returns how many there are.
    /// </summary>
    public static int Around(Rect region, Rect inner, Span<Rect> strips)
    {
        var (low, high) = (region.Min, region.Max);
        var count = 0;
        foreach (var strip in (ReadOnlySpan<Rect>)
            [
                Rect.Between(low, new Vector2(high.X, inner.Min.Y)),
                Rect.Between(new Vector2(low.X, inner.Max.Y), high),
                Rect.Between(new Vector2(low.X, inner.Min.Y), new Vector2(inner.Min.X, inner.Max.Y)),
                Rect.Between(new Vector2(inner.Max.X, inner.Min.Y), new Vector2(high.X, inner.Max.Y)),
            ])
        {
            if (!strip.IsEmpty)
                strips[count++] = strip;
        }
        return count;
    }
}
