/*
 * Lets a seeded storm of random input loose on the game, then checks that nothing was logged as an
 * error, that the saves are still well formed and that ordinary buttons lead back home. The seed
 * picks the starting save as well as the storm.
 */
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public class StormTests
{
    private const int FramesPerSeed = 20_000;

    /// <summary>What a child presses to get out of a screen, the surest way first.</summary>
    private static readonly string[] WaysOut = ["OK", "とじる", "やめる", "もどる", "ホーム", "けっか", "スキップ", "このまま あそぶ"];

    /// <summary>Set STORM_SEEDS for a longer storm.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("STORM_SEEDS") ?? "4"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_storm_leaves_no_fault_whole_saves_and_a_way_home(int seed)
    {
        using var game = new ScriptedGame(SetupFor(seed));
        var storm = new Storm(game, seed);
        storm.Blow(FramesPerSeed);
        // Guards against an empty success: a storm caught on one screen would find no errors
        // either.
        Assert.True(storm.Tapped.Count > 15, $"The storm was stuck among {string.Join(", ", storm.Tapped)}.");

        // Noon is set because a pet asleep at night takes no taps, and the way home is made of
        // taps.
        game.Clock.Now = game.Clock.Now.Date.AddHours(12);
        game.Wait(2);
        FindTheWayHome(game);
        Assert.Empty(game.Log.Errors);
        Assert.InRange(game.Saved.Status.mirpoType, 1, 23);
        Assert.Equal(50, game.Saved.Permanent.mirpoKoudous?.Length);
    }

    /// <summary>
    /// Four seeds in a row cover all four saves. Seed 4 plays with the table camera, seed 8 with
    /// none, and seed 3 starts at form 8.
    /// </summary>
    private static GameSetup SetupFor(int seed) => (seed % 4) switch
    {
        0 => GameSetup.NewSave with { Seed = seed, Camera = seed % 8 == 0 ? "none" : "table" },
        1 => new() { Seed = seed, Learned = GameSetup.AllActions, TutorialsDue = true },
        2 => new() { Seed = seed, Learned = [1, 2, 17, 43], Growth = (300, 300, 300), Days = 9, Runs = 30 },
        _ => new() { Seed = seed, Learned = GameSetup.AllActions, Form = 5 + (seed % 9), Growth = (300, 300, 300), Days = 9, Runs = 30 },
    };

    private static void FindTheWayHome(ScriptedGame game)
    {
        for (var tries = 0; tries < 120 && !IsAtHome(game); tries++)
        {
            // Takes the first way out, in the order listed, that can be tapped now; if there is
            // none, the loop just settles and looks again.
            if (Array.Find(WaysOut, game.CanTap) is { } way)
                game.Tap(way);
            game.Settle();
        }
        game.WaitUntil(() => IsAtHome(game), within: 1);
    }

    private static bool IsAtHome(ScriptedGame game) =>
        game.CanTap("プログラミング") && game.CanTap("せってい") && DireriMirpoController.Instance.player is { ActiveInTree: true };
}
