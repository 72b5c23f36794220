using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Draws cameras: the screen's, and each one whose render target is in sight.</summary>
internal sealed class SpacePainter(GL gl, GlTextures textures)
{
    private readonly MeshPainter _meshes = new(gl, textures);
    private readonly GlCache<Vector2, SceneBuffer> _buffers = new(size => new SceneBuffer(gl, size), framesKept: 60);
    private readonly GlProgram _copy = new(gl, ToonShaders.CoverVertex, ToonShaders.Copy);
    private readonly GlProgram _smooth = new(gl, ToonShaders.CoverVertex, ToonShaders.Smooth);
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly uint _targetFramebuffer = gl.GenFramebuffer();
    private readonly SpaceDrawList _screenList = new();
    private readonly SpaceDrawList _targetList = new();

    /// <summary>Brings the render targets that the UI shows up to date.</summary>
    public void DrawTargets(IReadOnlyList<Quad> quads)
    {
        for (var i = 0; i < quads.Count; i++)
            DrawTarget(quads[i].Texture);
    }

    /// <summary>Fills the screen with its camera's picture; false when no camera draws to it.</summary>
    public bool DrawScreen(Framebuffer screen)
    {
        if (Camera.Of(null) is not { } camera)
            return false;
        _screenList.Collect(camera);
        DrawTargets(_screenList.Solid);
        DrawTargets(_screenList.Transparent);
        Draw(camera, _screenList, screen.Handle);
        return true;
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _buffers.EndFrame();
    }

    private void DrawTargets(IReadOnlyList<MeshDraw> draws)
    {
        for (var i = 0; i < draws.Count; i++)
            DrawTarget(draws[i].Material.Texture);
    }

    private void DrawTarget(Texture? texture)
    {
        if (texture is not RenderTarget target || Camera.Of(target) is not { } camera)
            return;
        var handle = textures.Get(target).Handle;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _targetFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
        _targetList.Collect(camera);
        Draw(camera, _targetList, _targetFramebuffer);
    }

    private void Draw(Camera camera, SpaceDrawList list, uint destination)
    {
        var buffer = _buffers.Get(camera.PixelSize);
        var clear = camera.ClearColor.Premultiplied;
        buffer.Bind();
        gl.Disable(EnableCap.Blend);
        gl.ClearColor(clear.X, clear.Y, clear.Z, clear.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (camera.Background is { } background)
        {
            var fit = camera.PixelSize / background.Size;
            Cover(_copy, textures.Get(background), fit / MathF.Max(fit.X, fit.Y));
        }
        _meshes.Draw(list);
        if (buffer.Colour is null)
        {
            buffer.ResolveInto(destination);
            return;
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        _smooth.Use();
        _smooth.Set("pixel", Vector2.One / camera.PixelSize);
        Cover(_smooth, buffer.Colour, Vector2.One);
    }

    private void Cover(GlProgram program, GlTexture picture, Vector2 span)
    {
        picture.Bind();
        program.Use();
        program.Set("span", span);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
