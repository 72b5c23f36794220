using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Draws a world's frames into a framebuffer of its screen's size, which a window may then show.</summary>
public sealed class Renderer : IDisplay
{
    private static readonly TimeSpan LoadingPerFrame = TimeSpan.FromMilliseconds(15);

    private readonly GL _gl;
    private readonly QuadLoader _loader;
    private readonly GlTextures _textures;
    private readonly SpriteBatch _sprites;
    private readonly SpacePainter _space;
    private readonly DrawList _ui = new();
    private Framebuffer? _screen;
    private Node? _scene;

    public Renderer(GL gl)
    {
        _gl = gl;
        _textures = new GlTextures(gl);
        _loader = new QuadLoader(_textures);
        _sprites = new SpriteBatch(gl, _textures);
        _space = new SpacePainter(gl, _textures);
    }

    /// <summary>Lets a new screen's pictures arrive over the first frames of its fade, as play wants and a shot does not.</summary>
    public bool SpreadsLoading { get; set; }

    /// <summary>The frame drawn last.</summary>
    public Framebuffer Screen => _screen ?? throw new InvalidOperationException("No frame has been drawn.");

    public void Draw(World world)
    {
        ForgetEndedScene(world);
        _ui.Collect(world);
        var quads = _loader.Load(_ui.Quads, SpreadsLoading ? LoadingPerFrame : TimeSpan.MaxValue);

        _space.DrawTargets(quads);
        var screen = ScreenFor(world.Settings);
        var isFilled = _ui.CoversScreen || _space.DrawScreen(screen);
        screen.Bind();
        if (!isFilled)
        {
            _gl.ClearColor(0, 0, 0, 0);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _sprites.Draw(quads, world.ScreenSize);
        _textures.EndFrame();
        _space.EndFrame();
    }

    public Picture ReadScreen() => Screen.Read();

    /// <summary>Waits until everything has really been drawn.</summary>
    public void Finish() => _gl.Finish();

    private void ForgetEndedScene(World world)
    {
        if (_scene == world.Scene)
            return;
        _scene = world.Scene;
        _textures.Dispose();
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
