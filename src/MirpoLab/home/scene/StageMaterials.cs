namespace MirpoLab.Home;

/// <summary>The materials that the room and the garden share.</summary>
internal sealed class StageMaterials
{
    /// <summary>The layer of the pet and of the few things that the mirror shows with it.</summary>
    public const int Mirrored = 1;

    /// <summary>Furniture and plants.</summary>
    public Material Things { get; } = new();

    /// <summary>Floors and walls, which must not swallow the outlines of what stands against them.</summary>
    public Material Ground { get; } = new() { DepthOffset = 1 };

    public Material Sky { get; } = new() { IsLit = false };

    /// <summary>Lamps and lit windows.</summary>
    public Material Shining { get; } = new() { IsLit = false };

    /// <summary>Keeps a mesh's object out of the mirror, which would draw it a second time in every frame.</summary>
    public static Node Unmirrored(Node node)
    {
        foreach (var renderer in node.FindAll<SpaceRenderer>())
            renderer.Layers = Mirrored << 1;
        return node;
    }
}
