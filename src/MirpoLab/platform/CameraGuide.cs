namespace MirpoLab.Platform;

/// <summary>Where a camera screen asks for candy to be laid, in frame pixels with the origin at the top left.</summary>
/// <param name="Slots">The rectangles that are read: the cells of the grid, or one for each box.</param>
/// <param name="BoxKinds">The kinds of box, 1 to 8, that the screen can read there; none for the grain grid.</param>
public sealed record CameraGuide(IReadOnlyList<Rect> Slots, IReadOnlyList<int> BoxKinds)
{
    public bool IsForGrains => BoxKinds.Count == 0;

    /// <summary>The nine cells of a square, row by row from the top left.</summary>
    public static CameraGuide Grains(Rect square)
    {
        var cell = square.Size / 3;
        var corners = Enumerable.Range(0, 9).Select(i => square.Min + (cell * new Vector2(i % 3, i / 3)));
        return new CameraGuide([.. corners.Select(corner => new Rect(corner, cell))], []);
    }
}
