namespace MirpoLab.Content;

/// <summary>The meshes that all forms share, each about its joint.</summary>
internal static class PetParts
{
    public const float WingLength = 2.45f;

    private const string WingShape = "M8 12 C48 8 72 -46 54 -74 Q51 -80 44 -79 C16 -78 -10 -42 -6 0 Q-4 13 8 12";
    private const string BeakShape = "M-0.47 0.14 Q0 0.46 0.47 0.14 Q0.24 -0.42 0 -0.47 Q-0.24 -0.42 -0.47 0.14";

    /// <summary>Hangs straight down from the shoulder.</summary>
    public static Mesh Wing { get; } =
        Shapes.Puffy(Contour.Path(WingShape, 1 / 38f), 1.15f, Color.White)
            .Turned(z: -PetRig.WingAngle).Outlined(1.15f);

    public static Mesh Foot { get; } = Shapes.Ellipsoid(0.95f, 0.35f, 1.3f, Color.White).At(0, -0.08f, -0.55f).Outlined(1.15f);

    public static Mesh Beak { get; } =
        Shapes.Puffy(Contour.Path(BeakShape), 0.8f, Palette.Coral)
            .Transformed(Matrix4x4.Identity with { M23 = 0.45f }).At(0, 0, -0.3f).Outlined(1).Unshaded();

    /// <summary>The open lower beak; it has no height while the beak is shut.</summary>
    public static Mesh Mouth { get; } = Mesh.Of(
        Shapes.Puffy(Contour.Path("M-0.58 0 C-0.68 -1.4 0.68 -1.4 0.58 0 Q0 0.2 -0.58 0"), 0.2f, Color.Hex(0xb8405e)),
        Shapes.Flat(Contour.Ellipse(0.33f, 0.23f), Color.Hex(0xff9db8)).At(0, -0.78f, -0.12f)).Turned(x: 8).At(0, 0, -0.08f)
            .Unshaded();

    public static Mesh Sprout { get; } = Mesh.Of(
        Shapes.Stroke(0.12f, Palette.Ink, "M0 -0.2 Q-0.05 0.6 0.1 1").Outlined(0),
        Shapes.Puffy(Contour.Path("M4 0 C20 50 66 46 78 34 C70 -2 34 -12 4 0", 1 / 40f), 0.45f, Palette.Go).Turned(y: -15)
            .At(0.1f, 1.02f),
        Shapes.Puffy(Contour.Path("M2 0 C-12 36 -46 36 -58 26 C-52 -2 -22 -10 2 0", 1 / 40f), 0.4f, Color.Hex(0x85d391))
            .Turned(y: -15).At(-0.08f, 0.97f)).Unshaded();

    /// <summary>Three discs, one on the other, make a soft edge.</summary>
    public static Mesh Shadow { get; } =
        Mesh.Repeat(3, i => Shapes.Flat(Contour.Circle(4.1f - (0.22f * i)), Palette.Ink.WithAlpha(0.065f))).Turned(x: 90)
            .At(0, 0.06f, -0.2f);

    public static Mesh Cheeks(Color color) =>
        PetBody.Patch(Contour.Ellipse(0.63f, 0.4f), 2.7f, 4.03f, color, layer: 2).BothSides();

    /// <summary>An object that draws a mesh; its see-through triangles go to a child, to be blended over the rest.</summary>
    public static Node Draw(string name, Mesh mesh)
    {
        if (!Array.Exists(mesh.Vertices, vertex => vertex.Color.A < 1))
            return mesh.Indices.Length == 0 ? new Node(name) : mesh.ToNode(name);
        var triangles = mesh.Indices.Chunk(3).ToLookup(triangle => mesh.Vertices[triangle[0]].Color.A < 1);
        Mesh Part(bool glass) => new(mesh.Vertices, [.. triangles[glass].SelectMany(triangle => triangle)]);
        return Part(false).ToNode(name).With(Part(true).ToNode("glass", new Material { IsTransparent = true }));
    }
}
