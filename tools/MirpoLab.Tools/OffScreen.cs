using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>The process's one renderer, which needs no display.</summary>
internal static class OffScreen
{
    public static Renderer Renderer => field ??= new Renderer(GlSurface.OffScreen().Gl);

    /// <summary>Draws objects in a world of their own, on a transparent ground. No other world may be running.</summary>
    public static Picture Draw(int width, int height, Func<Node> build)
    {
        using var world = Stage(width, height, build);
        world.Display = Renderer;
        world.Step();
        return Renderer.ReadScreen();
    }

    /// <summary>Draws widgets around the centre of a picture, one design pixel to a pixel.</summary>
    public static Picture DrawUi(int width, int height, Func<ISceneItem> build) =>
        Draw(width, height, () => new Canvas { DesignSize = new Vector2(width, height) }.With(build()).Node);

    /// <summary>A world without the game, on a <see cref="ManualClock"/>, whose first step loads the objects.</summary>
    public static World Stage(int width, int height, Func<Node> build)
    {
        var world = new World(new WorldSettings
        {
            Clock = new ManualClock(GameSetup.Noon),
            Random = new Random(1),
            Log = new StandardErrorLog(),
            Assets = new AssetFolder(),
            Typesetter = SkiaTypesetter.Shared,
            ScreenWidth = width,
            ScreenHeight = height,
            StopOnFault = true,
        });
        world.AddScene("stage", build);
        world.LoadScene("stage");
        return world;
    }
}
