namespace MirpoLab.Engine;

/// <summary>Turns loose triangles into a mesh: joins their corners, and works out normals and the outline.</summary>
public sealed class MeshBuilder
{
    /// <summary>Faces whose normals agree less than this meet in a sharp edge.</summary>
    private const float CreaseCosine = 0.6f;

    private readonly Dictionary<(int, int, int), int> _pointIds = [];
    private readonly List<Vector3> _points = [];
    private readonly List<List<Fan>> _fans = [];
    private readonly List<(int Point, Vector3 Normal)> _corners = [];
    private float _volume;
    private float _area;

    /// <summary>Adds a triangle, clockwise from outside. One without area is dropped.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var (i, j, k) = (IdOf(a), IdOf(b), IdOf(c));
        var cross = Vector3.Cross(b - a, c - a);
        if (i == j || j == k || k == i || cross.LengthSquared() < 1e-14f)
            return this;
        _volume += Vector3.Dot(a, cross) / 6;
        _area += cross.Length() / 2;
        AddCorner(i, b - a, c - a, cross);
        AddCorner(j, c - b, a - b, cross);
        AddCorner(k, a - c, b - c, cross);
        return this;
    }

    /// <summary>Adds a sheet of cells. It faces a viewer for whom columns run to the right and rows upwards.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var below = Row(0);
        for (var row = 1; row <= rows; row++)
        {
            var above = Row(row);
            for (var i = 0; i < columns; i++)
                Triangle(below[i], above[i], above[i + 1]).Triangle(below[i], above[i + 1], below[i + 1]);
            below = above;
        }
        return this;

        Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(column => pointAt(column, row))];
    }

    /// <summary>A closed, outlined shape; it is turned right side out if need be.</summary>
    public Mesh Solid(Color color) => Build(color, Mesh.OutlineWidth, _volume < 0 ? -1 : 1);

    /// <summary>A one-sided surface without an outline.</summary>
    public Mesh Open(Color color) => Build(color, 0, 1);

    private Mesh Build(Color color, float outline, float side)
    {
        // Volume over area tells how thick the shape is; lifted by more, its outline would come through its own front.
        var lift = outline == 0 ? 0 : MathF.Min(Mesh.MostOutlineLift, 1.3f * MathF.Abs(_volume) / _area);
        List<Vertex> vertices = [];
        Dictionary<(int, Vector3), int> vertexIds = [];
        var indices = new int[_corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            var point = _corners[i].Point;
            var normal = SmoothNormal(point, _corners[i].Normal);
            if (!vertexIds.TryGetValue((point, normal), out var id))
            {
                vertexIds[(point, normal)] = id = vertices.Count;
                vertices.Add(new Vertex(_points[point], normal * side, Mitre(point) * (outline * side), lift, color));
            }
            indices[side > 0 ? i : indices.Length - 1 - i] = id;
        }
        return new Mesh([.. vertices], indices);
    }

    private int IdOf(Vector3 point)
    {
        var cell = Vector3.Round((point * 2000) + new Vector3(0.137f));
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (_pointIds.TryAdd(key, _points.Count))
        {
            _points.Add(point);
            _fans.Add([]);
        }
        return _pointIds[key];
    }

    private void AddCorner(int point, Vector3 edge, Vector3 otherEdge, Vector3 cross)
    {
        var normal = Vector3.Normalize(cross);
        _corners.Add((point, normal));
        _fans[point].Add(new Fan(normal, MathF.Atan2(cross.Length(), Vector3.Dot(edge, otherEdge)), cross.Length()));
    }

    // Large faces count for more, so that the flat side of a rounded box stays flat.
    private Vector3 SmoothNormal(int point, Vector3 faceNormal)
    {
        var sum = Vector3.Zero;
        foreach (var fan in _fans[point])
        {
            if (Vector3.Dot(fan.Normal, faceNormal) > CreaseCosine)
                sum += fan.Normal * (fan.Angle * MathF.Sqrt(fan.Area));
        }
        return Vector3.Normalize(sum);
    }

    // Longer at a corner, so that the outline keeps its width along the faces that meet there.
    private Vector3 Mitre(int point)
    {
        var (sum, angles) = (Vector3.Zero, 0f);
        foreach (var fan in _fans[point])
            (sum, angles) = (sum + (fan.Normal * fan.Angle), angles + fan.Angle);
        return sum.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(sum) / MathF.Max(0.6f, sum.Length() / angles);
    }

    /// <summary>One triangle's share of the surface around a point.</summary>
    private readonly record struct Fan(Vector3 Normal, float Angle, float Area);
}
