using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Draws a world's frames into a framebuffer of its screen's size, which a window may then show.</summary>
public sealed class Renderer : IDisplay
{
    private static readonly TimeSpan LoadingPerFrame = TimeSpan.FromMilliseconds(15);

    /// <summary>A quad that hides fewer pixels than this is not worth knowing: the 3D regions behind it are larger.</summary>
    private const float MinimumCovered = 10_000;

    /// <summary>The ground of a frame whose UI hides the 3D scene.</summary>
    private static readonly object Covered = new();

    private readonly GL _gl;
    private readonly QuadLoader _loader;
    private readonly GlTextures _textures;
    private readonly SpriteBatch _sprites;
    private readonly SpacePainter _space;
    private readonly StillQuads _still;
    private readonly DrawList _ui = new();
    private readonly List<Rect> _covered = [];
    private readonly ScreenChanges _changes;
    private Framebuffer? _screen;
    private Node? _scene;

    public Renderer(GL gl)
    {
        _gl = gl;
        _textures = new GlTextures(gl);
        _loader = new QuadLoader(_textures);
        _sprites = new SpriteBatch(gl, _textures);
        _space = new SpacePainter(gl, _textures);
        _changes = new ScreenChanges(_space.Redrawn);
        _still = new StillQuads(gl, _sprites);
    }

    /// <summary>Lets a new screen's pictures arrive over the first frames of its fade, as play wants and a shot does not.</summary>
    public bool SpreadsLoading { get; set; }

    /// <summary>
    /// Lets a 3D mesh that has moved by less than a visible share of a pixel stay where it was drawn, as play wants and a shot,
    /// which must show each thing exactly where it is, does not.
    /// </summary>
    public bool SettlesMotion { get => _space.SettlesMotion; set => _space.SettlesMotion = value; }

    /// <summary>The frame drawn last.</summary>
    public Framebuffer Screen => _screen ?? throw new InvalidOperationException("No frame has been drawn.");

    /// <summary>The regions of the screen, in pixels, that the last frame drew again; none when nothing moved.</summary>
    public IReadOnlyList<Rect> Changes { get; private set; } = [];

    public void Draw(World world)
    {
        ForgetEndedScene(world);
        _ui.Collect(world);
        var quads = _loader.Load(_ui.Quads, SpreadsLoading ? LoadingPerFrame : TimeSpan.MaxValue);

        _space.DrawTargets(quads);
        var screen = ScreenFor(world.Settings);
        var ground = _ui.CoversScreen ? Covered : _space.DrawScreen(FindCovered(quads)) ? _space.Ground : null;
        Changes = _changes.Update(quads, world.ScreenSize, ground, ground is null || ground == Covered ? [] : _space.Changes);
        _sprites.Upload(quads, world.ScreenSize);
        _still.Update(quads, world.ScreenSize, Changes, holds: ground is null || ground == Covered, clears: ground is null);
        for (var i = 0; i < Changes.Count; i++)
            DrawRegion(screen, Changes[i], ground, quads);
        _textures.EndFrame();
        _space.EndFrame();
    }

    public Picture ReadScreen() => Screen.Read();

    /// <summary>Waits until everything has really been drawn.</summary>
    public void Finish() => _gl.Finish();

    private void DrawRegion(Framebuffer screen, Rect region, object? ground, IReadOnlyList<Quad> quads)
    {
        screen.Bind();
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)region.X, (int)region.Y, (uint)region.Width, (uint)region.Height);
        if (_still.Serves(region))
        {
            _still.CopyTo();
            _sprites.Draw(quads, region, _still.Above);
            return;
        }
        if (ground is null)
        {
            _gl.ClearColor(0, 0, 0, 0);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else if (ground != Covered)
            _space.CopyScreen(screen, region);
        _sprites.Draw(quads, region);
    }

    /// <summary>Where quads of the UI hide what lies under them wholly: whole pixels of opaque pictures, drawn as they are.</summary>
    private List<Rect> FindCovered(IReadOnlyList<Quad> quads)
    {
        _covered.Clear();
        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            if (quad.Cutoff is not null || quad.Color.A < 1 || quad.ToScreen.M12 != 0 || quad.ToScreen.M21 != 0 ||
                !_textures.Holds(quad.Texture))
                continue;
            var uv = Rect.Between(Vector2.Min(quad.Uv.Min, quad.Uv.Max), Vector2.Max(quad.Uv.Min, quad.Uv.Max));
            var shown = quad.Rect.Transformed(quad.ToScreen).Intersect(quad.Clip);
            var inside = Rect.Between(
                new Vector2(MathF.Ceiling(shown.Min.X), MathF.Ceiling(shown.Min.Y)) + Vector2.One,
                new Vector2(MathF.Floor(shown.Max.X), MathF.Floor(shown.Max.Y)) - Vector2.One);
            if (inside.Width * inside.Height >= MinimumCovered && _textures.Get(quad.Texture).Opaque.Contains(uv))
                _covered.Add(inside);
        }
        return _covered;
    }

    private void ForgetEndedScene(World world)
    {
        if (_scene == world.Scene)
            return;
        _scene = world.Scene;
        _textures.Dispose();
        _space.Forget();
        _changes.Forget();
    }

    private Framebuffer ScreenFor(WorldSettings settings)
    {
        if (_screen?.Colour.Width == settings.ScreenWidth && _screen.Colour.Height == settings.ScreenHeight)
            return _screen;
        _screen?.Colour.Dispose();
        _screen?.Dispose();
        return _screen = new Framebuffer(_gl, new GlTexture(_gl, settings.ScreenWidth, settings.ScreenHeight), withDepth: false);
    }
}
