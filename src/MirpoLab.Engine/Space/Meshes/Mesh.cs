namespace MirpoLab.Engine;

/// <summary>
/// Coloured triangles, clockwise from outside. A mesh never changes: start from <see cref="Shapes"/>, chain the methods, each of
/// which acts about the origin on the result so far, and merge what moves together with <see cref="Of"/>.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>
    /// The outline that shapes start with, in their own units. Scaling a mesh keeps it; scaling its object does not.
    /// </summary>
    public const float OutlineWidth = 0.16f;

    /// <summary>The <see cref="Vertex.OutlineLift"/> of thick shapes.</summary>
    internal const float MostOutlineLift = 0.5f;

    private Bounds? _bounds;

    public static Mesh Empty { get; } = new([], []);

    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;

    /// <summary>The box around it and its outline.</summary>
    public Bounds Bounds => _bounds ??= Measure();

    public static Mesh operator +(Mesh a, Mesh b) => Of(a, b);

    public static Mesh Of(params IEnumerable<Mesh> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            foreach (var index in part.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(part.Vertices);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The merged meshes that a function makes for 0, 1, … count - 1.</summary>
    public static Mesh Repeat(int count, Func<int, Mesh> part) => Of(Enumerable.Range(0, count).Select(part));

    public Mesh At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Mesh At(Vector3 offset) => Map(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>
    /// In degrees, as <see cref="Turn.Degrees"/>: +x tips the top away, +y turns the front left, +z leans the top left.
    /// </summary>
    public Mesh Turned(float x = 0, float y = 0, float z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Turn.Degrees(x, y, z)));

    public Mesh Scaled(float factor) => Scaled(factor, factor, factor);

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This and its mirror image across x = 0.</summary>
    public Mesh BothSides() => this + Scaled(-1, 1, 1);

    /// <summary>So many copies, evenly turned about the y axis.</summary>
    public Mesh Around(int count) => Repeat(count, i => Turned(y: 360f * i / count));

    public Mesh Painted(Color color) => Map(vertex => vertex with { Color = color });

    /// <summary>Colours each triangle by where its middle lies, for stripes and panels.</summary>
    public Mesh Painted(Func<Vector3, Color> colorAt)
    {
        var corners = Array.ConvertAll(Indices, index => Vertices[index]);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var color = colorAt((corners[i].Position + corners[i + 1].Position + corners[i + 2].Position) / 3);
            for (var k = i; k < i + 3; k++)
                corners[k] = corners[k] with { Color = color };
        }
        return new Mesh(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Multiplies the width of the outline; 0 takes it away.</summary>
    public Mesh Outlined(float factor) => Map(vertex => vertex with { Outline = vertex.Outline * factor });

    /// <summary>Gives a round shape its spot of gloss.</summary>
    public Mesh Glossy() => Map(vertex => vertex with { Gloss = 1 });

    /// <summary>Takes the shade away, leaving flat colour.</summary>
    public Mesh Unshaded() => Map(vertex => vertex with { Shade = 0 });

    /// <summary>Lays a texture over it, by where each vertex lies.</summary>
    public Mesh Mapped(Func<Vector3, Vector2> uvAt) => Map(vertex => vertex with { Uv = uvAt(vertex.Position) });

    public Mesh Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, change), Indices);

    public Mesh Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Vector3 Redirect(Vector3 direction) => direction == Vector3.Zero
            ? direction
            : Vector3.Normalize(Vector3.TransformNormal(direction, forNormals)) * direction.Length();

        var thinning = MathF.Min(matrix.X.Length(), MathF.Min(matrix.Y.Length(), matrix.Z.Length()));
        var moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Redirect(vertex.Normal),
            Outline = Redirect(vertex.Outline),
            OutlineLift = vertex.OutlineLift * thinning,
        });
        return matrix.GetDeterminant() > 0 ? moved : new Mesh(moved.Vertices, [.. Enumerable.Reverse(Indices)]);
    }

    /// <summary>A new object that draws this mesh.</summary>
    public Node ToNode(string name, Material? material = null) =>
        new Node(name).Add(new MeshRenderer(this) { Material = material ?? new Material() }).Node;

    private Bounds Measure()
    {
        var (min, max) = Vertices.Length == 0 ? default : (Vertices[0].Position, Vertices[0].Position);
        foreach (var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position + vertex.Outline);
            max = Vector3.Max(max, vertex.Position + vertex.Outline);
        }
        return new Bounds(min, max);
    }
}
