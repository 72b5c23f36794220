using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>A world without the game, stepped at ten frames a second.</summary>
internal sealed class BareWorld : IDisposable
{
    public BareWorld(Func<Node> build, int width = 1920, int height = 1080)
    {
        World = OffScreen.Stage(width, height, build);
        World.Step();
    }

    public World World { get; }
    public ManualClock Clock => (ManualClock)World.Settings.Clock;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(0.1);
            World.Step();
        }
    }

    /// <summary>Presses once what lies there has been in sight long enough to take it, and releases within the frame.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        for (var waited = 0.0; !World.Ui.IsSeenAt(from) && waited < 1; waited += 0.1)
            Step();
        World.Input.PushPress(from);
        World.Input.PushRelease(to);
        Step(2);
    }

    public void Dispose() => World.Dispose();
}
