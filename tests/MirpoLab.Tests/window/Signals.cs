using System.Diagnostics;

namespace MirpoLab.Tests;

internal static class Signals
{
    /// <summary>Asks a process to end, which <see cref="Process.Kill()"/> does not.</summary>
    public static void Terminate(Process process)
    {
        using var shell = Process.Start("bash", ["-c", $"kill {process.Id}"]);
        shell.WaitForExit();
    }
}
