namespace MirpoLab.Engine;

/// <summary>How a mesh is drawn. Its vertex colours, the texture and the colour multiply.</summary>
public sealed class Material
{
    public Texture? Texture { get; set; }

    /// <summary>Added to the texture coordinates, which run from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 TextureOffset { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the scene's lights tint it. A sky or a lamp is not lit.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>Blends by alpha. Such things are drawn after the solid ones, the farthest first, and hide nothing.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>The colour of the outline, whose width belongs to the mesh.</summary>
    public Color OutlineColor { get; set; } = Color.Hex(0x3d3155);

    /// <summary>
    /// Counts the surface as so many fiftieths farther away than it is drawn. About 1 on a floor or a wall keeps it from
    /// swallowing the outlines of what stands against it; a negative one lifts a decal.
    /// </summary>
    public float DepthOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
