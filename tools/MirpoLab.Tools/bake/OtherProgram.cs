using System.Diagnostics;

namespace MirpoLab.Tools;

/// <summary>Runs the Debian programs that baking uses.</summary>
internal static class OtherProgram
{
    /// <param name="feed">Writes the program's standard input.</param>
    public static void Run(string program, string[] arguments, Action<Stream>? feed = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardError = true };

        // Sums that are split over threads round differently from one run to the next.
        start.Environment["OMP_NUM_THREADS"] = "1";
        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        feed?.Invoke(process.StandardInput.BaseStream);
        process.StandardInput.Close();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} failed: {complaints.Result.Trim()}");
    }
}
