/*
 * Plays programming rounds in a whole scripted game, from the start of a run through the result
 * and evolution to home or bed. A test describes the save with a GameSetup, starts a program that
 * Padded has filled up to 16 cells, and then waits, skips or moves the clock to nightfall. It
 * judges the outcome by the saved data, the sounds played and the round manager's status. The
 * managers are reached through static instances, so each test creates its own game and disposes of
 * it at the end.
 */
using MirpoLab.Home;
using MirpoLab.Program;
using MirpoLab.ProgrammingRound;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public class ProgrammingRoundTests
{
    private static readonly GameSetup Taught = new() { Learned = GameSetup.AllActions };

    /// <summary>Three points of heart short of the second form, an hour before bedtime.</summary>
    private static readonly GameSetup AlmostForm2 = Taught.At(20) with { Growth = (48, 10, 10), Days = 1, Runs = 4 };

    /// <summary>
    /// Read from the manager at each use, so a wait that polls it sees the round change.
    /// </summary>
    private static RoundBase.enmStatus Round => DireriRoundManager.Instance.Status;

    [Fact]
    public void A_run_performs_every_block_scores_each_command_once_and_ends_at_home()
    {
        // Heart stands one short of its ceiling: command 3 would add 3 to 998, but 999 is saved.
        // Command 8 takes body from 5 to 7, and the twelve 1s that fill the grid add nothing.
        using var game = new ScriptedGame(Taught with { Mood = 1, Growth = (998, 0, 5) });
        game.StartRun(Padded(3, 8));
        game.WaitFor<DireriRoundProgramming_PG_Result>(within: 90);
        Assert.Equal(["B-03", "B-08", .. Enumerable.Repeat("B-01", 12)], game.Sound.Names.Where(name => name.StartsWith("B-")));
        // The growth is already in the save when the result appears; the mood point that the run
        // costs is checked once the pet is home.
        Assert.Equal((1, 999, 7), (game.Saved.Status.playedProgrammingCount, game.Saved.Status.paramKokoro, game.Saved.Status.paramKarada));

        game.WaitUntil(() => Round == RoundBase.enmStatus.Home);
        var saved = game.Saved.Status;
        Assert.Equal((999, 0, 7, 0), (saved.paramKokoro, saved.paramAtama, saved.paramKarada, saved._gokigen));
    }

    [Fact]
    public void An_outside_action_waits_for_the_walk_and_still_gets_its_whole_time()
    {
        using var game = new ScriptedGame(Taught);
        game.StartRun(Padded(48));
        game.WaitUntil(() => game.Sound.Names.Contains("B-48"));
        var stage = DireriStageManager.Instance;
        // The voice of command 48 must not sound before the pet has arrived, so its first sound is
        // also the moment when the walk is over.
        Assert.Equal((DireriStageManager.enmPlace.Soto, false), (stage.place, stage.isMoving));

        var started = Time.Seconds;
        game.WaitUntil(() => game.Sound.Names.Contains("B-01"));
        // Timed from the arrival: had the walk been taken out of the action's 4 s, the next
        // command would come too early.
        Assert.Equal(4, Time.Seconds - started, tolerance: 0.15);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(2.3)]
    public void A_skip_ends_the_run_at_any_moment_and_only_then_is_the_result_offered(double after)
    {
        using var game = new ScriptedGame(Taught);
        game.StartRun(Padded(48));
        game.Wait(after);
        Assert.False(game.CanTap("けっか"));
        game.Tap("スキップ");
        Assert.True(game.CanTap("けっか"));

        game.WaitFor<DireriRoundProgramming_PG_Result>(within: 3.5);
        // Both moments fall before the first command's voice, so a voice here would mean that the
        // run went on after the skip.
        Assert.DoesNotContain(game.Sound.Names, name => name.StartsWith("B-"));
        // The skipped run still hands on its whole program, not just the commands it got to.
        Assert.Equal(Padded(48), DireriRoundProgrammingData.Instance.commandIds);
    }

    /// <summary>
    /// Either order ends at the same growth, 51 heart and 50 body. Command 3 first lifts heart from
    /// 48 to 51, which earns form 2; command 8 first lifts body from 48 to 50, which earns form 4.
    /// The rules must therefore be tried after each command, not on the total.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 2)]
    [InlineData(8, 3, 4)]
    public void The_first_command_to_complete_a_rule_picks_the_branch(int first, int second, int form)
    {
        using var game = new ScriptedGame(Taught with { Growth = (48, 10, 48), Days = 1, Runs = 4 });
        game.StartRun(Padded(first, second));
        game.SkipToResult();
        game.WaitUntil(() => Round == RoundBase.enmStatus.Status_Evolution);
        Assert.Equal(form, DireriRoundProgrammingData.Instance.nextMirpoType);
    }

    /// <summary>
    /// The two delays close the dialog as soon as OK can be tapped and a second later; neither may
    /// leave the round stuck.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Without_mood_the_dialog_sends_the_child_home_however_soon_it_is_closed(double after)
    {
        using var game = new ScriptedGame(Taught with { Mood = 0 });
        game.Tap("プログラミング");
        game.WaitUntil(() => game.CanTap("OK"));
        game.Wait(after);
        Assert.False(game.CanTap("じっこう"));
        game.Tap("OK");
        game.WaitUntil(() => Round == RoundBase.enmStatus.Home, within: 1);
    }

    [Fact]
    public void A_save_of_no_form_gives_a_pet_of_the_first_form_that_can_evolve()
    {
        // The growth is what takes form 1 to form 2, so reaching 2 shows that the unknown form 999
        // was replaced by form 1.
        using var game = new ScriptedGame(AlmostForm2 with { Form = 999 });
        game.StartRun(Padded(3));
        game.SkipToResult();
        game.WaitUntil(() => Round == RoundBase.enmStatus.Status_Evolution);
        Assert.Equal(2, DireriRoundProgrammingData.Instance.nextMirpoType);
    }

    [Fact]
    public void Night_ends_a_run_before_the_pet_is_put_to_bed()
    {
        using var game = new ScriptedGame(Taught);
        game.StartRun(Padded());
        // Found while the run is still on, to check afterwards that its node was switched off and
        // not left active behind the home screen.
        var run = game.Find<DireriRoundProgramming_PG_Run>();
        game.SetClock(21);

        game.WaitUntil(() => Round == RoundBase.enmStatus.Home, within: 2);

        Assert.False(run.Node.ActiveInTree);
        game.Wait(5);
        Assert.Equal("rest", game.PetAction());
    }

    /// <summary>
    /// Seconds into the result: the count-up, the save of the growth, the notice, the announcement and the chart; and,
    /// in frames, a shift against the clock's once-a-second check, so that night falls just before and after the result's end.
    /// </summary>
    public static TheoryData<double, int> ResultMoments
    {
        get
        {
            var moments = new TheoryData<double, int>();
            foreach (var after in new[] { 0, 1.5, 3, 4.5, 6, 6.6, 7.5, 9, 11, 14, 16.5, 18, 21 })
                moments.Add(after, 0);
            foreach (var shift in Enumerable.Range(0, 6))
                moments.Add(17.2, shift * 5);
            return moments;
        }
    }

    [Theory]
    [MemberData(nameof(ResultMoments))]
    public void Nightfall_during_the_result_counts_the_run_in_full_and_keeps_the_form_it_earned(double after, int shift)
    {
        using var game = new ScriptedGame(AlmostForm2);
        // The extra frames come before the run, which shifts everything after them against the
        // clock's check.
        game.Step(shift);
        game.StartRun(Padded(3));
        game.SkipToResult();
        game.WaitFor<DireriRoundProgramming_PG_Result>();
        game.Wait(after);
        // Sets the hour directly, so night falls at this point of the result without the time in
        // between being played.
        game.Clock.Now = game.Clock.Now.Date.AddHours(21);
        game.Wait(5);

        AssertAsleepAfterAFullRunThatEarnedTheSecondForm(game);
    }

    /// <summary>
    /// Nothing is done to close the game: what the save holds at this moment is what a closed
    /// window would leave. The case of 0 s demands that growth, run count and new form are all
    /// saved as soon as the result opens, before any of it is shown.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.5)]
    [InlineData(8)]
    [InlineData(12)]
    public void A_window_closed_during_the_result_or_the_announcement_loses_nothing_of_the_run(double after)
    {
        using var game = new ScriptedGame(AlmostForm2);
        game.StartRun(Padded(3));
        game.SkipToResult();
        game.WaitFor<DireriRoundProgramming_PG_Result>();
        game.Wait(after);

        var (status, owned) = (game.Saved.Status, game.Saved.Permanent.mirpoMode![1]);
        Assert.Equal((5, 51, 10, 10), (status.playedProgrammingCount, status.paramKokoro, status.paramAtama, status.paramKarada));
        Assert.Equal((2, '1'), (status.mirpoType, owned));
    }

    [Fact]
    public void Nightfall_between_the_result_and_the_growth_chart_keeps_the_form_that_was_earned()
    {
        using var game = new ScriptedGame(AlmostForm2);
        game.StartRun(Padded(3));
        game.SkipToResult();
        game.WaitFor<DireriRoundProgramming_PG_Result>();
        // Runs inside the result's own finish callback and starts the sleep by hand, because the
        // clock's once-a-second check could hardly be made to hit the gap before the chart. The
        // handler is added to those already attached and does not replace them.
        game.Find<DireriRoundProgramming_PG_Result>()._onFinishCallbac += _ =>
        {
            game.Clock.Now = game.Clock.Now.Date.AddHours(21);
            DireriRoundManager.Instance.OnStartSleep();
        };
        // The hour changes only in the handler above, so this waits until the result has finished.
        game.WaitUntil(() => game.Clock.Now.Hour == 21);
        game.Wait(5);

        AssertAsleepAfterAFullRunThatEarnedTheSecondForm(game);
    }

    private static void AssertAsleepAfterAFullRunThatEarnedTheSecondForm(ScriptedGame game)
    {
        Assert.Equal(RoundBase.enmStatus.Home, Round);
        Assert.Equal("rest", game.PetAction());
        var (status, owned) = (game.Saved.Status, game.Saved.Permanent.mirpoMode![1]);
        // AlmostForm2 plus one run of command 3: 4 + 1 runs and 48 + 3 points of heart, with head
        // and body unchanged. A run counted twice would show here.
        Assert.Equal((5, 51, 10, 10), (status.playedProgrammingCount, status.paramKokoro, status.paramAtama, status.paramKarada));
        Assert.Equal((2, '1'), (status.mirpoType, owned));
        // One pet is on stage, in its new form; the old one must not be left beside it.
        Assert.Equal([2], game.LivePetForms());
    }

    /// <summary>Some one-row commands, and the one-cell command up to the end of the smallest grid.</summary>
    private static int[] Padded(params int[] commands) =>
        [.. commands, .. Enumerable.Repeat(1, 16 - commands.Sum(id => _PG_CommonData.GetCommandData(id)!.GetBlockCount()))];
}
