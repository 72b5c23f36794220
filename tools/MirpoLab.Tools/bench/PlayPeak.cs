using MirpoLab.Foundation;
using MirpoLab.Home;

namespace MirpoLab.Tools;

/// <summary>
/// The peak memory of a few minutes of play drawn frame by frame, as in the window: every round, AR, an evolution and a scene
/// reload, twice over.
/// </summary>
internal sealed class PlayPeak : IMeasurement
{
    private const int Rounds = 2;

    public int Order => 90;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        ForgetPeak();
        using var game = new ScriptedGame(new GameSetup
        {
            Learned = [.. GameSetup.AllActions.Skip(1)],
            Days = 1,
            Runs = 4,
            Growth = (46, 10, 10),
        });
        // Each frame is finished, as the window's showing it makes it be: software GL holds on to unfinished ones.
        game.World.Display = new FrameTimer();
        for (var round = 0; round < Rounds; round++)
            PlayRound(game, round);
        yield return ("play_peak_mb", PeakBytes() / 1e6);
    }

    private static void PlayRound(ScriptedGame game, int round)
    {
        game.TapPet();
        game.Wait(3);
        if (round == 0)
            Teach(game);
        game.OpenSnack();
        game.Feed();
        game.TapWhenShown("OK");
        GoHome(game);

        game.StartRun();
        game.Wait(8);
        game.SkipToResult();
        game.Wait(10);
        GoHome(game);

        game.OpenChart();
        game.Wait(2);
        game.BeginEvolution(round + 2);
        game.Wait(12);
        GoHome(game);

        game.PlayInAr();
        game.Wait(5);
        GoHome(game);
        game.World.LoadScene(SceneNames.Main);
        game.Wait(3);
    }

    private static void Teach(ScriptedGame game)
    {
        game.OpenLearning();
        game.Teach(1);
        game.TapWhenShown("つづける");
        game.TapWhenShown("やめる");
        game.Settle();
    }

    private static void GoHome(ScriptedGame game)
    {
        DireriRoundManager.Instance.SetNextStatus(RoundBase.enmStatus.Home);
        game.WaitUntil(() => game.CanTap("おぼえる"), within: 20);
        game.Wait(1);
    }

    /// <summary>Lets the peak start again from the memory in use now, where Linux allows it.</summary>
    private static void ForgetPeak()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private static long PeakBytes()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }
}
