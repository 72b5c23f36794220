using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Draws cameras: the screen's, and each one whose render target is in sight.</summary>
internal sealed class SpacePainter(GL gl, GlTextures textures, SampleBufferPool pool)
{
    private readonly MeshPainter _meshes = new(gl, textures);
    private readonly ScratchBuffers _buffers = new(gl);

    private readonly GlCache<(GlTexture Picture, bool Smooth), StillLayer> _layers = new(
        kind => new StillLayer(pool, Size(kind.Picture), kind.Smooth), framesKept: 900);
    private readonly ConditionalWeakTable<GlTexture, PictureChanges> _changes = [];
    private readonly ConditionalWeakTable<GlTexture, SettledDraws> _settled = [];
    private readonly GlProgram _copy = new(gl, ToonShaders.CoverVertex, ToonShaders.Copy);
    private readonly NearestTexels _nearest = new(gl);
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly uint _pictureReader = gl.GenFramebuffer();
    private readonly SpaceDrawList _screenList = new();
    private readonly SpaceDrawList _targetList = new();
    private readonly List<Rect> _screenChanges = [];
    private readonly HiddenRegions _hidden = new();
    private RenderTarget? _screenPicture;
    private Texture? _background;
    private int _backgroundVersion;
    private Rect _content;

    public SpacePainter(GL gl, GlTextures textures)
        : this(gl, textures, new SampleBufferPool(gl))
    {
    }

    /// <summary>Whether a mesh that has moved by less than a visible share of a pixel is left where it was drawn.</summary>
    public bool SettlesMotion { get; set; }

    /// <summary>Where this frame drew the render targets again.</summary>
    public RedrawnTargets Redrawn { get; } = new();

    /// <summary>What lies under the UI: the screen camera's picture, or the background that it is drawn over.</summary>
    public object? Ground => _background ?? _screenPicture;

    /// <summary>The regions of the screen, in pixels, in which the last <see cref="DrawScreen"/> changed the picture.</summary>
    public IReadOnlyList<Rect> Changes => _screenChanges;

    /// <summary>Brings the UI's render targets up to date.</summary>
    public void DrawTargets(IReadOnlyList<Quad> quads)
    {
        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            if (quad.Texture is RenderTarget)
                DrawTarget(quad.Texture, smooth: true, quad.Rect.Transformed(quad.ToScreen).Size / (quad.Texture.Size * quad.Uv.Size));
        }
    }

    /// <summary>
    /// Brings the picture of the screen's camera up to date, but for what changed only where the UI hides it wholly; false when
    /// no camera draws to the screen.
    /// </summary>
    public bool DrawScreen(IReadOnlyList<Rect> covered)
    {
        _screenChanges.Clear();
        if (Camera.Of(null) is not { } camera)
            return false;
        _screenList.Collect(camera);
        DrawTargets(_screenList.Solid);
        DrawTargets(_screenList.Transparent);
        if (_screenPicture?.Size != camera.PixelSize)
            _screenPicture = new RenderTarget(camera.PixelWidth, camera.PixelHeight);
        var changes = Redraw(
            _screenPicture, _screenList, camera.Background is null ? camera.ClearColor : Color.Clear, smooth: true, covered: covered);

        _background = camera.Background;
        var all = new Rect(Vector2.Zero, camera.PixelSize);
        _content = DrawBounds.Of(_screenList.Solid, all, DrawBounds.Of(_screenList.Transparent, all, default));
        if (_background is null)
            _screenChanges.AddRange(changes);
        else if (changes.Count > 0 || _backgroundVersion != _background.Version)
            _screenChanges.Add(new Rect(Vector2.Zero, camera.PixelSize)); // A picture stretched to cover changes all over.
        _backgroundVersion = _background?.Version ?? 0;
        return true;
    }

    /// <summary>Puts a region of the picture of the last <see cref="DrawScreen"/> onto the screen, which is scissored to it.</summary>
    public void CopyScreen(Framebuffer screen, Rect region)
    {
        var picture = _screenPicture!;
        if (_background is null)
        {
            CopyPicture(textures.Get(picture), screen, region);
            return;
        }
        gl.Disable(EnableCap.Blend);
        Cover(screen, _background);
        // Only the meshes' own pixels of the picture are not empty, and software GL pays for every pixel that it blends.
        var content = picture.Size == new Vector2(screen.Colour.Width, screen.Colour.Height) ? region.Intersect(_content) : region;
        if (content.IsEmpty)
            return;
        Scissor(content);
        gl.Enable(EnableCap.Blend);
        Cover(screen, picture);
        Scissor(region);
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _buffers.EndFrame();
        _layers.EndFrame();
        pool.EndFrame();
        Redrawn.EndFrame();
    }

    /// <summary>Lets go of the still layers of a scene that has ended.</summary>
    public void Forget() => _layers.Clear();

    private void DrawTargets(IReadOnlyList<MeshDraw> draws)
    {
        // A picture inside the scene, such as a mirror's, is seen shrunk, which smooths it for free.
        for (var i = 0; i < draws.Count; i++)
        {
            if (draws[i].Material.Texture is { } texture)
                DrawTarget(texture, smooth: false, draws[i].Pixels.Size / texture.Size);
        }
    }

    /// <summary>Draws a target again, which is shown at a scale of its pixels to those of the screen.</summary>
    private void DrawTarget(Texture texture, bool smooth, Vector2 shown)
    {
        if (texture is not RenderTarget target || Camera.Of(target) is not { } camera)
            return;
        _targetList.Collect(camera);
        Redraw(target, _targetList, camera.ClearColor, smooth, MathF.Max(shown.X, shown.Y));
    }

    private List<Rect> Redraw(
        RenderTarget target, SpaceDrawList list, Color ground, bool smooth, float shown = 1, IReadOnlyList<Rect>? covered = null)
    {
        var picture = textures.Get(target);
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        if (SettlesMotion)
            _settled.GetValue(picture, static _ => new SettledDraws()).Apply(list, target.Size * shown);
        var changes = _changes.GetValue(picture, static _ => new PictureChanges());
        var regions = changes.Update(list, ground, target.Size, Redrawn);
        if (changes.ChangedAll)
            _hidden.Clear();
        if (covered is not null)
            regions = _hidden.InSight(regions, covered);
        var layer = _layers.Get((picture, smooth));
        layer.Update(list, ground, changes.ChangedAll, _meshes);
        var version = target.Version;
        foreach (var region in regions)
        {
            // What lies outside the moving and transparent meshes comes straight from the layer, and the buffer in which they
            // are drawn over it is touched no more than they need, which keeps it small in memory.
            var reach = DrawnOver(region, layer.Reach(region, list.Transparent));
            if (reach != region)
                layer.Buffer.Resolve(region, picture);
            if (!reach.IsEmpty)
                DrawOverLayer(layer, list, ground, reach, picture, smooth);
            target.MarkChanged();
        }
        Redrawn.Note(target, version, regions);
        return regions;
    }

    /// <summary>
    /// The part of a region to draw over the layer, given where what moves reaches in it: all of it when that is most of it, as
    /// when a pet sways, since copying the layer's samples around what moves costs a fraction of resolving them a second time.
    /// </summary>
    private static Rect DrawnOver(Rect region, Rect reach) =>
        !reach.IsEmpty && reach.Width * reach.Height * 2 >= region.Width * region.Height ? region : reach;

    private void DrawOverLayer(StillLayer layer, SpaceDrawList list, Color ground, Rect region, GlTexture picture, bool smooth)
    {
        var buffer = _buffers.For(Size(picture), smooth, ground);
        buffer.Begin(region);
        if (layer.IsEmpty)
            buffer.Clear(ground);
        else
            buffer.Take(layer.Buffer, region);
        _meshes.Draw(list, layer.Moving, list.Transparent, region);
        buffer.Resolve(region, picture);
    }

    /// <summary>Copies a region of whole pixels of a finished picture, which software GL does much faster than drawing it.</summary>
    private void CopyPicture(GlTexture picture, Framebuffer screen, Rect region)
    {
        screen.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _pictureReader);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture.Handle, 0);
        var (left, bottom, right, top) = ((int)region.X, (int)region.Y, (int)region.Max.X, (int)region.Max.Y);
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private static Vector2 Size(GlTexture picture) => new(picture.Width, picture.Height);

    private void Scissor(Rect region) => gl.Scissor((int)region.X, (int)region.Y, (uint)region.Width, (uint)region.Height);

    private void Cover(Framebuffer screen, Texture picture)
    {
        var fit = new Vector2(screen.Colour.Width, screen.Colour.Height) / picture.Size;
        textures.Get(picture).Bind();
        screen.Bind();
        _copy.Use();
        _copy.Set("span", fit / MathF.Max(fit.X, fit.Y));
        // A camera's frame is made at the screen's size, and so is the picture of the 3D scene over it.
        _nearest.Use(fit == Vector2.One);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _nearest.Use(false);
    }
}
