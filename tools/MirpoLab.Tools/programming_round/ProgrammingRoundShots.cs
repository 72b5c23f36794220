/*
 * Lists the pictures of the programming round: the editor, each intro card, the run and several
 * moments of the result. Each shot pairs a starting setup with a script that plays from home to
 * the wanted screen. Run and Result share the way through StartRun and differ in whether they skip
 * to the end.
 */
using MirpoLab.ProgrammingRound;

namespace MirpoLab.Tools;

internal sealed class ProgrammingRoundShots : IShots
{
    private static readonly GameSetup Growing = new() { Learned = GameSetup.AllActions, Growth = (42, 61, 18) };
    private static readonly GameSetup AboutToEvolve = Growing with { Growth = (49, 20, 20), Days = 1, Runs = 5 };

    /// <summary>
    /// The first card is named "intro" and the next "intro-2", as the index counts from 0.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new GameShot("editor-no-mood", Growing with { Mood = 0 }, game => game.TapWhenShown("プログラミング")),
        .. IntroTexts.All.Select((_, card) =>
            new GameShot(card == 0 ? "intro" : $"intro-{card + 1}", Growing, game => Intro(game, card))),
        new GameShot("run", Growing, game => Run(game, seconds: 5)) { IsBenched = true },
        new GameShot("result", Growing, game => Result(game, seconds: 1.5)) { IsBenched = true },
        new GameShot("result-counted", Growing, game => Result(game, seconds: 5.5)),
        new GameShot("result-notice", AboutToEvolve, game => Result(game, seconds: 8.5)),
        new GameShot("result-gathering", AboutToEvolve, game => Result(game, seconds: 13.6)),
        new GameShot("result-evolution", AboutToEvolve, game => Result(game, seconds: 16.4)),
    ];

    private static void Intro(ScriptedGame game, int card)
    {
        game.OpenEditor();
        game.FillTimeline();
        game.ChooseRun();

        // The card is drawn by lot each time it is shown.
        var intro = game.Find<DireriRoundProgramming_PG_Info>();
        // Shows the card again until the wanted text comes up, so each text in the list must be
        // one that Show can draw. The routines of the last showing are stopped first, or they
        // would run on beside the new ones.
        while (intro._messageText.Text != IntroTexts.All[card])
        {
            intro.StopRoutines();
            intro.Show();
        }
        game.Wait(3);
    }

    private static void Run(ScriptedGame game, double seconds)
    {
        game.StartRun();
        game.Wait(seconds);
    }

    /// <summary>
    /// The seconds count from the tap that opens the result, so the result shots are moments along
    /// one sequence, and a change in its timing shifts what they catch.
    /// </summary>
    private static void Result(ScriptedGame game, double seconds)
    {
        game.StartRun();
        game.SkipToResult();
        game.Wait(seconds);
    }
}
