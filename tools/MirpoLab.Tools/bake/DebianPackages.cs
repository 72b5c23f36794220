using System.Diagnostics;

namespace MirpoLab.Tools;

/// <summary>Installs the packages that some bakers need, the same way as ./play and ./test install theirs.</summary>
internal static class DebianPackages
{
    public static void Need(IReadOnlyCollection<string> packages)
    {
        if (packages.Count == 0)
            return;

        var prepare = Path.GetFullPath(Path.Combine(Baked.ArtFolder, "..", "scripts", "prepare.sh"));
        using var shell = Process.Start("bash", ["-c", "source \"$0\" && need_packages \"$@\"", prepare, .. packages]);
        shell.WaitForExit();
        if (shell.ExitCode != 0)
            throw new InvalidOperationException($"Could not install: {string.Join(' ', packages)}");
    }
}
