namespace MirpoLab.Engine;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh) : SpaceRenderer
{
    public Mesh Mesh { get; set; } = mesh;

    protected internal override void Draw(SpaceDrawList list) => list.Add(Mesh, Material, Node.WorldMatrix * list.View);
}
