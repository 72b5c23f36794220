/*
 * Drives the whole game by scripted taps and asks whether a second click falls through to what the
 * first one uncovered. Open brings up one named control and returns the point to press with a
 * probe that tells whether the thing beneath has acted. Two theories press that point twice and
 * differ in the gap and the expected answer: up to 12 frames apart the second click must be
 * swallowed, at 20 it must get through. The remaining theory covers a button that stays in place
 * and obeys both clicks.
 */
using MirpoLab.Desktop;
using MirpoLab.Help;
using MirpoLab.Home;
using MirpoLab.Program;
using MirpoLab.ProgrammingRound;
using MirpoLab.Teaching;
using MirpoLab.Tools;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tests;

/// <summary>Children double-click everything: the second click stays with what the first one did.</summary>
public sealed class DoubleClickTests
{
    /// <summary>
    /// The names must match the cases in Open. The last case there is the default, so a misspelt
    /// name would quietly test the reset question instead.
    /// </summary>
    private static readonly string[] Controls =
        ["book on home", "book on the learning screen", "reading dialog", "AR", "action list", "reset question",
            "mode switch", "run's timeline"];

    /// <summary>Each control with presses 67, 167, 300 and 400 ms apart.</summary>
    public static TheoryData<string, int> Spacings => Taps.Each(Controls, [2, 5, 9, 12]);

    public static TheoryData<string> Each => [.. Controls];

    [Theory]
    [MemberData(nameof(Spacings))]
    public void The_second_click_does_not_reach_what_the_first_one_uncovered(string control, int framesApart)
    {
        using var game = new ScriptedGame(SetupFor(control));
        var (point, hasActed) = Open(game, control);
        game.TapAt(point, 2, framesApart);
        // The probe is asked only after this pause, so that a click which did get through has had
        // time to show its effect.
        game.Wait(1.5);
        Assert.False(hasActed());
    }

    [Theory]
    [MemberData(nameof(Each))]
    public void A_click_that_comes_later_reaches_it(string control)
    {
        using var game = new ScriptedGame(SetupFor(control));
        var (point, hasActed) = Open(game, control);
        game.TapAt(point, 2, framesApart: 20);
        game.Wait(1.5);
        Assert.True(hasActed());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    public void A_double_click_on_what_stays_put_acts_twice_as_the_palette_turns_two_pages(int framesApart)
    {
        using var game = new ScriptedGame(new GameSetup { Learned = GameSetup.AllActions });
        game.OpenEditor();
        game.TapAt(game.CentreOf("つぎ"), 2, framesApart);
        game.Settle();
        // Two turns lead to page 3; had the second click been swallowed, the palette would still
        // show the page before it.
        Assert.Equal(PaletteArt.PageNumber(3), game.Find<_PG_ProgramMenu>().mImgListCurrentPage.Sprite!.Name);
    }

    // A run needs a block of one cell; the lists need a learned action that is not the first.
    private static GameSetup SetupFor(string control) => new() { Learned = control == "run's timeline" ? [1] : [2] };

    /// <summary>Brings up a control that closes onto another, and says whether that other one has acted.</summary>
    private static (Vector2 Point, Func<bool> HasActed) Open(ScriptedGame game, string control)
    {
        switch (control)
        {
            case "book on home":
                return Book(game, 7, () => game.CanTap("せいちょうず"));
            case "book on the learning screen":
                game.OpenLearning();
                return Book(game, 2, () => game.CanTap("card 1"));
            case "reading dialog":
                game.OpenLearning();
                game.Lay(GetCommandData(1)!.mReadingList[0]);
                game.PressShutter();
                // The second click would land on the candy table behind the dialog, and a piece in
                // slot 7 betrays it.
                return (game.CentreOf("OK"), () => game.Find<CandyTable>().Slots[7].Piece is not null);
            case "AR":
                game.TapWhenShown("AR");
                game.WaitUntil(() => game.CanTap("さつえい"));
                game.Settle();
                // One button both leaves and enters AR. The first press switches it off, so an
                // active AR object afterwards means that the second press switched it on again.
                return (game.CentreOf("AR"), () => game.Find<DireriRoundHome>()._arObject.Active);
            // Buttons that become another by their picture alone.
            case "mode switch":
                game.OpenLearning();
                // One press leaves the grain layout and a second returns to it, so finding Grains
                // at the end means that both presses counted.
                return (game.CentreOf("きりかえ"), () => game.Find<_AR_Learning_Control>().Layout == ReadingLayout.Grains);
            case "run's timeline":
                game.OpenEditor();
                game.FillTimelineWith(1);
                game.ChooseRun();
                game.WaitFor<DireriRoundProgramming_PG_Run>();
                game.Wait(1);
                var panel = game.Find<TimelinePanel>();
                return (panel.mBtnTitle.Node.ScreenRect.Centre, () => panel.IsOpen);
            case "action list":
                game.OpenLearning();
                game.TapWhenShown("こうどう");
                return (game.CentreOf("とじる"), () => game.CanTap("card 1"));
            default:
                game.TapWhenShown("せってい");
                game.TapWhenShown("はじめから そだてる");
                // はい can be tapped again only if the second click has raised the question anew.
                return (game.CentreOf("いいえ"), () => game.CanTap("はい"));
        }
    }

    private static (Vector2, Func<bool>) Book(ScriptedGame game, int book, Func<bool> hasActed)
    {
        // Opens the book directly instead of by play, then gives it a second to appear, since the
        // position of its close button is measured next.
        SystemHelp.Instance.OnDirectCallContents(book);
        game.Wait(1);
        return (game.CentreOf("とじる"), hasActed);
    }
}
