namespace MirpoLab.Engine;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTarget(int width, int height) : Texture("render target", width, height, null);
