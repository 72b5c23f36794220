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

    /// <summary>Where the game's window lies, from the top left of the display.</summary>
    public Rect WindowArea()
    {
        var values = Do("search --sync --onlyvisible --class . getwindowgeometry --shell").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return new Rect(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    public void Dispose()
    {
        Signals.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
    }
}
