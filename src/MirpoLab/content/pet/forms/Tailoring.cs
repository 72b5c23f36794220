namespace MirpoLab.Content;

/// <summary>Pieces of clothing that several forms wear.</summary>
internal static class Tailoring
{
    private const float CloakTop = 4.7f;

    /// <summary>A bell of cloth that hangs behind the wings, down to a hem of some radius.</summary>
    public static Mesh Cloak(Color color, float hem) =>
        Shapes.Sheet(color, 0.14f, (u, v) => OnCloak(hem, u, v), columns: 20, rows: 4);

    /// <summary>A point of that cloak: u runs from its right edge round the back to its left, v from the hem up.</summary>
    public static Vector3 OnCloak(float hem, float u, float v, float lift = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(104, 256, u)));
        var radius = float.Lerp(hem, PetBody.RadiusAt(CloakTop) + 0.25f, v * (0.4f + (0.6f * v))) + lift;
        return new Vector3(sin * radius, float.Lerp(0.7f, CloakTop, v), -cos * radius * PetBody.Flatness);
    }

    /// <summary>Closed cloth over all of the body below a height, with a line of ink along its edge.</summary>
    public static Mesh Shirt(float top, Color color)
    {
        Vector2 Edge(int step)
        {
            var point = PetBody.Skin(90, float.Lerp(PetBody.Bottom + 0.05f, top, step * step / 36f), 0.12f);
            return new Vector2(point.X, point.Y);
        }
        return Shapes.Lathe(color, [.. Enumerable.Range(0, 7).Select(Edge)]).Scaled(1, 1, PetBody.Flatness) + Seam(top, 0.18f);
    }

    /// <summary>A line of ink around the body, where a close fit leaves no outline.</summary>
    public static Mesh Seam(float y, float lift) =>
        InkBand(PetBody.RadiusAt(y) + lift).Scaled(1, 1, PetBody.Flatness).At(0, y - 0.07f);

    /// <summary>A round line of ink, standing on the origin.</summary>
    public static Mesh InkBand(float radius, float height = 0.15f) => Shapes.Cylinder(radius, height, Palette.Ink).Outlined(0);

    /// <summary>A scalloped skirt that stands out from the body at a height.</summary>
    public static Mesh Frill(float y, float width, float drop, Color color)
    {
        const int Scallops = 12;
        return Shapes.Sheet(color, 0.14f, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * u);
            var reach = v * (0.72f + (0.28f * MathF.Abs(float.SinPi(u * Scallops))));
            var radius = PetBody.RadiusAt(y) + (width * reach);
            return new Vector3(sin * radius, y - (drop * reach), cos * radius * PetBody.Flatness);
        }, columns: 4 * Scallops, rows: 1).Outlined(0.8f);
    }

    /// <summary>A bow, 2 units across, that faces the viewer.</summary>
    public static Mesh Bow(Color color, Color knot, float size) =>
        Shapes.Puffy(Contour.Path("M0 0 C0.3 0.5 0.75 0.75 0.93 0.55 Q1.12 0.1 0.95 -0.4 C0.75 -0.6 0.3 -0.35 0 0", size),
            0.36f * size, color).BothSides()
        + Shapes.Puffy(Contour.Circle(0.23f * size), 0.4f * size, knot).At(0, 0, -0.1f * size);

    /// <summary>A tube that lies on the skin, through points given as degrees from the front and height.</summary>
    public static Mesh Cord(float radius, Color color, float lift, params (float Degrees, float Y)[] points) =>
        Shapes.Tube(radius, color, [.. points.Select(point => PetBody.Skin(point.Degrees, point.Y, lift))]);

    /// <summary>Leans a thing outwards and sets it just in front of the right wing's tip.</summary>
    public static Mesh InHand(this Mesh mesh, float lean = 16) => mesh.Turned(z: -lean).At(-0.05f, 0, -0.55f);
}
