/*
 * Plays the show that follows an evolution: the chart opens, the new form is revealed, and the pet
 * goes home or the child is asked whether to keep it. Most tests start it with BeginEvolution from
 * a prepared form, then move game time or the clock and check what is on screen and what was
 * saved. The variants are forms already owned, final forms, the last missing form, a due tutorial
 * and nightfall at different moments. IsHome and Saved read the round's status and the saved form
 * for them.
 */
using MirpoLab.Content;
using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class EvolutionSequenceTests
{
    /// <summary>
    /// The page holds the old form and its successors: 2 leads to 5, 6 and 7, so a change from 2 to
    /// 6 plays on that page.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 1, 2, 3, 4 })]
    [InlineData(2, 6, new[] { 2, 5, 6, 7 })]
    [InlineData(4, 11, new[] { 4, 11, 12, 13 })]
    public void A_new_form_saved_by_the_run_is_revealed_on_its_page_and_taken_home(int from, int to, int[] page)
    {
        using var game = new ScriptedGame(new GameSetup { Form = from });
        game.BeginEvolution(to);
        // The waits add up: at 1.8 s the new card has no picture and nothing can be tapped, by 2.6
        // s the name is up, and home comes between 5.6 and 6.1 s.
        game.Wait(1.8);
        Assert.Equal(page, game.FormsOnChart());
        Assert.Empty(game.FormsOnChart(card => card.flag == to && card.ShowsPicture));
        Assert.Equal([from], game.FormsOnChart(card => card._lockonImage.IsShown));
        Assert.Empty(game.Tappables());

        game.Wait(0.8);
        Assert.True(game.Shows(FormTree.Name(to)));
        game.Wait(0.5);
        Assert.Equal([from], game.FormsOnChart(card => card._lockonImage.IsShown));

        game.Wait(2.5);
        Assert.False(IsHome(game));
        game.Wait(0.5);
        Assert.True(IsHome(game));
        Assert.Equal([to], game.LivePetForms());

        // The chart is whole again after the show.
        game.OpenChart();
        if (to > 4)
            game.FollowBranch((GrowthAxis)FormTree.Branch(to));
        Assert.All(page, form => Assert.True(game.CanTap($"form {form}")));
    }

    [Fact]
    public void A_run_that_earns_a_form_ends_at_home_in_that_form_for_good()
    {
        // Four runs are done, so this one is the fifth, with the first growth value far ahead of
        // the other two.
        var almostThere = new GameSetup { Learned = GameSetup.AllActions, Growth = (60, 10, 10), Days = 1, Runs = 4 };
        using var game = new ScriptedGame(almostThere);
        game.StartRun();
        game.SkipToResult();
        game.WaitUntil(() => IsHome(game));
        Assert.Equal([2], game.LivePetForms());
        // A restart reads the save again, so the form must have been stored and not just worn.
        game.Restart();
        Assert.Equal([2], game.LivePetForms());
    }

    [Theory]
    [InlineData(14)]
    [InlineData(FormTree.Golden)]
    public void A_form_owned_already_and_the_golden_form_are_saved_without_a_reveal(int form)
    {
        using var game = new ScriptedGame(new GameSetup { Form = 5, Owned = [14] });
        game.BeginEvolution(form);
        game.Step(2);
        // Two steps are enough: the save comes at the start and does not wait for the question.
        Assert.Equal((form, '1'), Saved(game, form));
        game.WaitUntil(() => game.CanTap("あたらしく そだてる"), within: 3.2);
    }

    [Fact]
    public void A_final_form_waits_for_the_child_and_keeping_it_ends_with_a_note_that_times_out()
    {
        using var game = new ScriptedGame(new GameSetup { Form = 10 });
        game.BeginEvolution(19);
        // The question is still open after 40 s, whereas the note that follows it closes by itself
        // between 14.5 and 15.5 s.
        game.Wait(40);
        game.Tap("このまま あそぶ");
        game.Wait(14.5);
        Assert.True(game.CanTap("OK"));
        game.Wait(1);
        Assert.False(game.CanTap("OK") || IsHome(game));
        game.Wait(3);
        Assert.True(IsHome(game));
    }

    [Fact]
    public void Choosing_a_new_pet_opens_the_reset_question_and_resets_nothing_yet()
    {
        using var game = new ScriptedGame(new GameSetup { Form = 13 });
        game.BeginEvolution(22);
        game.TapWhenShown("あたらしく そだてる");
        Assert.True(IsHome(game));
        Assert.Contains(game.Tappables(), node => node.FindAbove<Help.SystemSetting>() is not null);
        Assert.Equal(22, game.Saved.Status.mirpoType);
    }

    [Fact]
    public void The_last_missing_form_brings_only_the_congratulation()
    {
        // Form 14 completes the set although the golden form is not owned beforehand.
        using var game = new ScriptedGame(new GameSetup { Form = 5, Owned = [.. FormTree.All.Except([14, FormTree.Golden])] });
        game.BeginEvolution(14);
        game.WaitUntil(() => game.Shows("ぜんぶ そろったよ！"), within: 7);
        game.TapWhenShown("OK");
        game.WaitUntil(() => IsHome(game), within: 3);
    }

    [Fact]
    public void The_reveal_waits_until_the_first_tutorial_of_the_chart_is_closed()
    {
        using var game = new ScriptedGame(new GameSetup { TutorialsDue = true });
        game.TapWhenShown("とじる");
        game.BeginEvolution(2);
        // Far longer than an undisturbed reveal takes, so the show must be held back by the open
        // tutorial.
        game.Wait(20);
        Assert.Empty(game.FormsOnChart(card => card.flag == 2 && card.ShowsPicture));
        game.TapWhenShown("とじる");
        game.WaitUntil(() => game.FormsOnChart(card => card.flag == 2 && card.ShowsPicture).Length == 1, within: 3.5);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.2)]
    [InlineData(3.5)]
    [InlineData(8)]
    public void Nightfall_in_an_evolution_keeps_the_new_form_and_leaves_nothing_running(double after)
    {
        using var game = new ScriptedGame(new GameSetup { Form = 5 }.At(20));
        // The clock jumps to 21:00 and, 30 s of play later, to nine the next morning, so the test
        // crosses both the cut and the return to day.
        var night = game.Clock.Now.Date.AddHours(21);
        game.BeginEvolution(14);
        game.Wait(after);
        game.Clock.Now = night;
        game.Wait(30);
        game.Clock.Now = night.AddHours(12);
        game.Wait(3);

        Assert.True(IsHome(game));
        Assert.Equal((14, '1'), Saved(game, 14));
        Assert.Equal([14], game.LivePetForms());
        game.OpenChart();
        game.Wait(20);
        Assert.True(game.CanTap("form 1"));
    }

    [Fact]
    public void An_evolution_that_opens_as_night_falls_is_cut_short_but_keeps_its_form()
    {
        using var game = new ScriptedGame(new GameSetup().At(20));
        game.Clock.Now += TimeSpan.FromHours(1);
        game.WaitUntil(() => game.Shows("おやすみなさい"));
        game.BeginEvolution(2);
        game.Wait(8);

        Assert.True(IsHome(game));
        Assert.Equal([2], game.LivePetForms());
        Assert.Equal(0, game.Sound.Count(AppAudioManager.enmSe.clear));
    }

    private static bool IsHome(ScriptedGame game) => game.Find<DireriRoundManager>().Status == RoundBase.enmStatus.Home;

    /// <summary>
    /// mirpoMode counts from zero and forms from one, so form 14 is read at index 13; '1' marks an
    /// owned form.
    /// </summary>
    private static (int Present, char Owned) Saved(ScriptedGame game, int form) =>
        (game.Saved.Status.mirpoType, game.Saved.Permanent.mirpoMode![form - 1]);
}
