namespace MirpoLab.Home;

/// <summary>A mirror: the first renderer below it shows what the first camera below it sees.</summary>
public sealed class MirrorObj : Component
{
    private readonly RenderTarget m_renderTexture = new(512, 512);

    // At creation, because a camera without a target would draw to the screen.
    protected override void OnCreate()
    {
        if (Node.Find<MeshRenderer>() is { } glass)
        {
            glass.Material = glass.Material.Copy();
            glass.Material.Texture = m_renderTexture;
        }
        Node.Find<Camera>()?.Target = m_renderTexture;
    }
}
