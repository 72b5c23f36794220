using System.Diagnostics;

namespace MirpoLab.Tests;

/// <summary>An X server without a screen, on a free display number.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _server = Process.Start(start)!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it prints.</summary>
    public string Do(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        Signals.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
    }
}
