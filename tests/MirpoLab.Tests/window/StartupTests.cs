/*
 * Covers starts that the game must refuse, and the lock on its data folder. The refusals run the
 * real executable and end in AssertRefused, which expects exit code 1, a single line of log and no
 * JSON file in the folder. For the lock, the test's own process holds a DataFolder in place of a
 * first game.
 */
using System.Diagnostics;
using MirpoLab.Desktop;

namespace MirpoLab.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("mirpolab-");

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--clock tomorrow", "--clock")]
    [InlineData("--size 1920", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("", "no display")]
    public void A_start_that_cannot_work_says_why_in_one_line_and_touches_no_save(string arguments, string reason)
    {
        // With no arguments left after the split, only the missing display can be the reason.
        using var game = new RunningGame(null, ["--data", _data.FullName, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        AssertRefused(game, reason);
    }

    [Theory]
    [InlineData("", "already running")]
    [InlineData(".lock/below-a-file", "cannot be used")]
    public void A_data_folder_that_is_taken_or_unusable_is_refused(string below, string reason)
    {
        using var display = new VirtualDisplay();
        using var firstGame = new DataFolder(_data.FullName);
        // An empty second part leaves the path as it is, so the first case asks for the very
        // folder that firstGame holds.
        using var game = new RunningGame(display, "--data", Path.Combine(_data.FullName, below));
        AssertRefused(game, reason);
    }

    [Theory]
    [InlineData("")]
    [InlineData("a-file.png")]
    public void A_pictures_folder_that_is_empty_or_a_file_is_refused(string name)
    {
        var file = Path.Combine(_data.FullName, "a-file.png");
        File.WriteAllText(file, "");
        // There is no display either, so the single line passes only if the pictures folder is
        // judged first.
        using var game = new RunningGame(null, "--data", _data.FullName, "--pictures", name.Length == 0 ? "" : file);
        AssertRefused(game, "--pictures");
    }

    [Fact]
    public void A_folder_that_comes_back_as_a_copy_is_locked_again_by_the_running_game()
    {
        using var firstGame = new DataFolder(_data.FullName);
        _data.Delete(recursive: true);
        _data.Create();
        File.WriteAllText(Path.Combine(_data.FullName, ".lock"), "");

        var waited = Stopwatch.StartNew();
        // CanTake holds the lock for a moment when it succeeds, so the pause between tries gives
        // firstGame its chance to take the new file.
        while (CanTake(_data.FullName) && waited.Elapsed < TimeSpan.FromSeconds(3))
            Thread.Sleep(100);
        Assert.False(CanTake(_data.FullName));
    }

    public void Dispose() => _data.Delete(recursive: true);

    private static bool CanTake(string folder)
    {
        try
        {
            new DataFolder(folder).Dispose();
            return true;
        }
        catch (StartupException)
        {
            return false;
        }
    }

    private void AssertRefused(RunningGame game, string reason)
    {
        // The exit comes first, since only then is the log complete enough to count its lines.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Log));
        Assert.Empty(_data.GetFiles("*.json"));
    }
}
