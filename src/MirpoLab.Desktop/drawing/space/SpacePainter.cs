using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Draws cameras: the screen's, and each one whose render target is in sight.</summary>
internal sealed class SpacePainter(GL gl, GlTextures textures)
{
    private readonly MeshPainter _meshes = new(gl, textures);
    private readonly GlCache<(Vector2 Size, bool Smooth), SampleBuffer> _buffers =
        new(kind => new SampleBuffer(gl, kind.Size, kind.Smooth), framesKept: 900);

    private readonly ConditionalWeakTable<GlTexture, PictureChanges> _changes = [];
    private readonly GlProgram _copy = new(gl, ToonShaders.CoverVertex, ToonShaders.Copy);
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly SpaceDrawList _screenList = new();
    private readonly SpaceDrawList _targetList = new();
    private RenderTarget? _screenPicture;

    /// <summary>Brings the render targets that the UI shows up to date.</summary>
    public void DrawTargets(IReadOnlyList<Quad> quads)
    {
        for (var i = 0; i < quads.Count; i++)
            DrawTarget(quads[i].Texture, smooth: true);
    }

    /// <summary>Fills the screen with its camera's picture; false when no camera draws to it.</summary>
    public bool DrawScreen(Framebuffer screen)
    {
        if (Camera.Of(null) is not { } camera)
            return false;
        _screenList.Collect(camera);
        DrawTargets(_screenList.Solid);
        DrawTargets(_screenList.Transparent);
        if (_screenPicture?.Size != camera.PixelSize)
            _screenPicture = new RenderTarget(camera.PixelWidth, camera.PixelHeight);
        Redraw(_screenPicture, _screenList, camera.Background is null ? camera.ClearColor : Color.Clear, smooth: true);

        if (camera.Background is null)
        {
            _buffers.Get((_screenPicture.Size, true)).Copy(textures.Get(_screenPicture), screen);
            return true;
        }
        Cover(screen, camera.Background);
        gl.Enable(EnableCap.Blend);
        Cover(screen, _screenPicture);
        return true;
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _buffers.EndFrame();
    }

    private void DrawTargets(IReadOnlyList<MeshDraw> draws)
    {
        // A picture inside the scene, such as a mirror's, is seen shrunk, which smooths it for free.
        for (var i = 0; i < draws.Count; i++)
            DrawTarget(draws[i].Material.Texture, smooth: false);
    }

    private void DrawTarget(Texture? texture, bool smooth)
    {
        if (texture is not RenderTarget target || Camera.Of(target) is not { } camera)
            return;
        _targetList.Collect(camera);
        Redraw(target, _targetList, camera.ClearColor, smooth);
    }

    private void Redraw(RenderTarget target, SpaceDrawList list, Color ground, bool smooth)
    {
        var (picture, buffer) = (textures.Get(target), _buffers.Get((target.Size, smooth)));
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var region in _changes.GetValue(picture, static _ => new PictureChanges()).Update(list, ground, target.Size))
        {
            buffer.Begin(region, ground);
            _meshes.Draw(list, region);
            buffer.Finish(picture);
            target.MarkChanged();
        }
    }

    private void Cover(Framebuffer screen, Texture picture)
    {
        var fit = new Vector2(screen.Colour.Width, screen.Colour.Height) / picture.Size;
        textures.Get(picture).Bind();
        screen.Bind();
        _copy.Use();
        _copy.Set("span", fit / MathF.Max(fit.X, fit.Y));
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
