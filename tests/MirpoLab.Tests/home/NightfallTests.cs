using MirpoLab.Home;
using MirpoLab.Teaching;
using MirpoLab.Tools;
using static MirpoLab.Home.RoundBase;

namespace MirpoLab.Tests;

/// <summary>Nine o'clock in the middle of something: the pet must end up asleep at home whatever the moment.</summary>
public sealed class NightfallTests
{
    private static readonly DateTime Nine = GameSetup.Noon.Date.AddHours(21);

    /// <summary>
    /// Ten phases of the once-a-second check of the clock, for a tap whose delayed request comes before nine is noticed
    /// (0.7 s before nine) or after (0.1 s).
    /// </summary>
    public static TheoryData<double, double> Phases
    {
        get
        {
            var phases = new TheoryData<double, double>();
            foreach (var tenth in Enumerable.Range(0, 10))
            {
                phases.Add(tenth / 10.0, 0.7);
                phases.Add(tenth / 10.0, 0.1);
            }
            return phases;
        }
    }

    /// <summary>Frames around nine, which the clock's check notices in its first frame. A tap takes two.</summary>
    public static TheoryData<int> Frames => [.. Enumerable.Range(-12, 15)];

    [Theory]
    [MemberData(nameof(Phases))]
    public void A_snack_asked_for_in_ar_just_before_nine_leaves_the_pet_asleep_at_home(double phase, double before)
    {
        using var game = StartBefore(Nine, phase);
        game.Tap("AR");
        game.WaitUntil(() => game.CanTap("おやつ"), within: 20);
        game.WaitUntil(() => game.Clock.Now >= Nine.AddSeconds(-before));
        game.Tap("おやつ");
        var snack = game.World.Root.Subtree().Select(node => node.Get<DireriRoundOyatsu>()).OfType<DireriRoundOyatsu>().Single();
        var hasOpened = false;
        game.Stepped += () => hasOpened |= snack._canvasGroup!.Node.Active;

        game.WaitUntil(() => game.Clock.Now >= Nine.AddSeconds(9));
        Assert.False(hasOpened);
        AssertAsleepAtHome(game);
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_status_screen_asked_for_as_the_clock_turns_to_nine_closes_again(int frame)
    {
        using var game = StartBefore(Nine, 0);
        game.WaitUntil(() => game.Clock.Now >= Nine.AddSeconds(frame * ScriptedGame.FrameTime));
        // From the check on, the sleep dialog takes the tap.
        if (game.CanTap("ステータス"))
            game.Tap("ステータス");

        game.Wait(9);
        AssertAsleepAtHome(game);
    }

    /// <summary>Starts the game 12 s before a moment, later by a part of a second that shifts the clock's checks against it.</summary>
    private static ScriptedGame StartBefore(DateTime moment, double phase) =>
        new(new GameSetup { Learned = [1], Now = moment.AddSeconds(-12 + phase) });

    private static void AssertAsleepAtHome(ScriptedGame game)
    {
        Assert.Equal(enmStatus.Home, DireriRoundManager.Instance.Status);
        Assert.Equal("rest", game.PetAction());
        Assert.All(game.World.Root.Subtree().Select(node => node.Get<RoundBase>()).OfType<RoundBase>()
            .Where(round => round is not DireriRoundHome), round => Assert.False(round._canvasGroup?.Node.Active ?? false));
    }
}
