namespace MirpoLab.Desktop;

/// <summary>A mesh's draw with its material's values as they were, so that two frames' draws can be told apart.</summary>
internal readonly record struct DrawnMesh(
    MeshDraw Draw, Texture? Texture, int Version, Vector2 Offset,
    Color Color, Color OutlineColor, bool IsLit, bool IsTransparent, float DepthOffset)
{
    public static DrawnMesh Of(in MeshDraw draw)
    {
        var material = draw.Material;
        return new DrawnMesh(
            draw, material.Texture, material.Texture?.Version ?? 0, material.TextureOffset,
            material.Color, material.OutlineColor, material.IsLit, material.IsTransparent, material.DepthOffset);
    }

    /// <summary>What stays the same while the draw moves or changes: its mesh in its material.</summary>
    public (Mesh, Material) Thing => (Draw.Mesh, Draw.Material);
}
