namespace MirpoLab.Desktop;

/// <summary>Where in a picture a list of draws lies.</summary>
internal static class DrawBounds
{
    /// <summary>The smallest rectangle that holds a rectangle and the pixels of the draws within a region.</summary>
    public static Rect Of(IReadOnlyList<MeshDraw> draws, Rect within, Rect bounds)
    {
        for (var i = 0; i < draws.Count; i++)
        {
            var part = draws[i].Pixels.Intersect(within);
            if (!part.IsEmpty)
                bounds = bounds.IsEmpty ? part : bounds.Union(part);
        }
        return bounds;
    }
}
