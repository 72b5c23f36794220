namespace MirpoLab.Tools;

/// <summary>The outline that a round 3D shape shows on the screen: the convex hull of its vertices, as the camera sees them.</summary>
internal sealed class ScreenOutline
{
    private readonly Vector2[] _corners;

    private ScreenOutline(Vector2[] corners) => _corners = corners;

    /// <summary>The outline of a mesh drawn by an object, seen through a camera.</summary>
    public static ScreenOutline Of(Node drawn, Camera camera)
    {
        var mesh = drawn.Get<MeshRenderer>()?.Mesh ?? throw new InvalidOperationException($"{drawn} draws no mesh.");
        var world = drawn.WorldMatrix;
        return Around([.. mesh.Vertices.Select(vertex => camera.WorldToScreenPoint(Vector3.Transform(vertex.Position, world)))]);
    }

    /// <summary>The hull of some points, its corners counterclockwise, by the monotone chain.</summary>
    public static ScreenOutline Around(Vector2[] points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToArray();
        if (sorted.Length < 3)
            return new ScreenOutline(sorted);
        List<Vector2> hull = [];
        foreach (var pass in (Vector2[][])[sorted, [.. sorted.Reverse()]])
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return new ScreenOutline([.. hull]);
    }

    public bool Contains(Vector2 point)
    {
        if (_corners.Length < 3)
            return false;
        for (var i = 0; i < _corners.Length; i++)
        {
            if (Cross(_corners[i], _corners[(i + 1) % _corners.Length], point) < 0)
                return false;
        }
        return true;
    }

    private static float Cross(Vector2 origin, Vector2 a, Vector2 b) =>
        ((a.X - origin.X) * (b.Y - origin.Y)) - ((a.Y - origin.Y) * (b.X - origin.X));
}
