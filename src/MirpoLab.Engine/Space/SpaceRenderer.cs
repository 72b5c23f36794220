namespace MirpoLab.Engine;

/// <summary>Something drawn in 3D.</summary>
public abstract class SpaceRenderer : Component
{
    public Material Material { get; set; } = new();

    /// <summary>Bits that choose the cameras that see it; see <see cref="Camera.Layers"/>.</summary>
    public int Layers { get; set; } = 1;

    protected internal abstract void Draw(SpaceDrawList list);
}
