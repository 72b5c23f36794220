/*
 * Ties one window, one game session and its sound together and runs the main loop on the calling
 * thread. Each turn steps the world, presents the renderer's screen and then waits for the pacer,
 * until a quit signal arrives or PumpEvents returns false.
 */
namespace MirpoLab.Desktop;

/// <summary>The game in its window, from start to close.</summary>
public static class DesktopGame
{
    /// <summary>Logged once the window shows the game.</summary>
    public const string FirstFrameLine = "Mirpo Lab is running.";

    public static void Play(PlayOptions options)
    {
        // The using locals are disposed in reverse order, so the session and the speaker close
        // while the window still exists. That also holds when GameSession throws a
        // StartupException over the camera.
        using var window = new GameWindow(new Vector2(options.Size.Width, options.Size.Height), options.FullScreen);
        var log = new StandardErrorLog();
        var mixer = new Mixer(log);
        using var session = new GameSession(options, new Surroundings
        {
            Clock = options.Clock is { } start ? new ShiftedClock(start) : TimeProvider.System,
            Random = new Random(),
            Log = log,
            Sound = mixer,
            Browser = new SystemBrowser(),
        });
        using var speaker = new Speaker(mixer, log);
        if (options.Debug)
            window.AcceptTyping();

        var renderer = new Renderer(window.Gl) { SpreadsLoading = true, SettlesMotion = true };
        var pacer = new FramePacer();
        var world = session.World;
        world.Display = renderer;
        using var quit = new QuitSignals();
        while (!quit.Arrived && window.PumpEvents(world.Input))
        {
            world.Step();
            window.Present(renderer.Screen, renderer.Changes);
            if (Time.Frame == 1)
                log.Info(FirstFrameLine);
            pacer.WaitForNextFrame(world.TargetFrameRate);
        }
    }
}
