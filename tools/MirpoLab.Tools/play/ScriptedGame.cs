using System.Runtime.CompilerServices;
using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>
/// The shipped game without a window, on a manual clock and a temporary data folder, played through real hit-testing.
/// Tests, shots, the bench and the picture books all play it; the steps of each screen are extension methods.
/// </summary>
internal sealed partial class ScriptedGame : IDisposable
{
    public const double FrameTime = 1 / 30.0;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("mirpolab-");
    private GameSession _session;

    /// <summary>Starts the game and lets its first screen fade in.</summary>
    public ScriptedGame(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        Clock = new ManualClock(Setup.Now);
        Directory.CreateDirectory(DataFolder);
        if (Setup.WritesSaves)
            Saved.Write(Setup);
        Setup.PrepareFolder?.Invoke(DataFolder);
        _session = StartSession();
        Settle();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public GameSetup Setup { get; }
    public ManualClock Clock { get; }
    public RecordedLog Log { get; } = new();
    public RecordedSound Sound { get; } = new();
    public RecordedBrowser Browser { get; } = new();

    public World World => _session.World;
    public string DataFolder => Path.Combine(_folder.FullName, "data");
    public string PicturesFolder => Path.Combine(_folder.FullName, "pictures");

    /// <summary>What is on disk now.</summary>
    public SaveFiles Saved => new(DataFolder);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(FrameTime);
            World.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling((seconds / FrameTime) - 1e-3));

    /// <summary>Waits out a round switch or a dialog's pop.</summary>
    public void Settle() => Wait(0.5);

    /// <summary>Steps until a condition holds, and fails after so many seconds of the game's time.</summary>
    public void WaitUntil(Func<bool> condition, double within = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameTime)
        {
            if (waited > within)
                throw new TimeoutException($"Waited {within} s for {what}. On screen: {string.Join(", ", TappableNames())}.");
            Step();
        }
    }

    /// <summary>Runs one more frame and returns it as drawn. Frames are otherwise not drawn unless a display is set.</summary>
    public Picture Shoot()
    {
        var display = World.Display;
        World.Display = OffScreen.Renderer;
        Step();
        World.Display = display;
        return OffScreen.Renderer.ReadScreen();
    }

    /// <summary>Quits and starts again on the same saves.</summary>
    public void Restart()
    {
        _session.Dispose();
        _session = StartSession();
        Settle();
    }

    public void Dispose()
    {
        _session.Dispose();
        _folder.Delete(recursive: true);
    }

    private GameSession StartSession()
    {
        var options = new PlayOptions
        {
            DataFolder = DataFolder,
            PicturesFolder = PicturesFolder,
            Camera = Setup.Camera,
            Debug = Setup.Debug,
            Size = Setup.Size,
        };
        var session = new GameSession(options, new Surroundings
        {
            Clock = Clock,
            Random = new Random(Setup.Seed),
            Log = Log,
            Sound = Sound,
            Browser = Browser,
            IsScripted = true,
        });
        session.World.LoadScene(Setup.Scene);
        return session;
    }
}
