/*
 * Plays a new save as a child would who does only what the books show. ReadBook turns through the
 * tutorial on screen and collects the hand's gestures, and Copy repeats them on the live game, so
 * a button that has moved away from its picture breaks the chain. The steps depend on each other
 * and must stay in this order.
 */
using MirpoLab.Content;
using MirpoLab.Help;
using MirpoLab.ProgrammingRound;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>Fails when a screen has changed under its picture book: bake the books again.</summary>
public sealed class NewcomerTests
{
    [Fact]
    public void Copying_the_hand_in_the_books_leads_from_a_new_save_to_a_first_action_and_a_first_run()
    {
        using var game = new ScriptedGame(GameSetup.NewSave);
        Copy(game, ReadBook(game)[^1]);

        game.TapWhenShown("OK");
        var teaching = ReadBook(game);
        // The first gesture belongs before the OK and the rest after it, so the list is split
        // here.
        Copy(game, teaching[0]);
        game.TapWhenShown("OK");
        teaching[1..].ForEach(gesture => Copy(game, gesture));
        Assert.StartsWith("1", game.Saved.Permanent.mirpoKoudous);
        game.TapWhenShown("やめる");

        Copy(game, ReadBook(game)[^1]);
        var programming = ReadBook(game);
        Copy(game, programming[0]);
        Assert.True(game.CanTap("もどす"), "the first block is on the grid");
        // The gesture at index 1 is not copied; the timeline is filled directly instead.
        game.FillTimelineWith(1);
        Copy(game, programming[2]);
        game.WaitUntil(() => game.CanTap("おへやで"));
        Copy(game, programming[3]);
        game.WaitFor<DireriRoundProgramming_PG_Run>();
        Assert.Equal(4, game.Saved.Status._gokigen);
    }

    /// <summary>Waits for a tutorial, turns through it by tapping its pictures, and returns what the hand did on each.</summary>
    private static List<Gesture> ReadBook(ScriptedGame game)
    {
        List<Gesture> gestures = [];
        game.WaitFor<SystemHelpExecuteType2>(within: 5);
        game.Settle();
        var middle = game.World.ScreenSize / 2;
        // The loop ends when the tap on the last page has closed the book and no panel lies in the
        // middle any more. The second's wait lets the next page arrive, or the same gesture could
        // be collected twice.
        while (game.World.Ui.GraphicAt(middle)?.Node.FindAbove<SystemHelpPanel>() is { } page)
        {
            // Points are stored as shares of the picture, so a share of 0.5 by 0.5 becomes the
            // middle of the screen.
            gestures.Add(page.Node.Find<BookPicture>()!.Gesture.Mapped(shares => shares * game.World.ScreenSize));
            game.TapAt(middle);
            game.Wait(1);
        }

        return gestures;
    }

    private static void Copy(ScriptedGame game, Gesture gesture)
    {
        game.Settle();
        if (gesture.IsDrag)
            game.Drag(gesture.Points[0], gesture.Points[1]);
        // A drag has been done above and gets no taps; a gesture without points leaves only the
        // waiting.
        foreach (var point in gesture.IsDrag ? [] : gesture.Points)
        {
            game.TapAt(point);
            game.Settle();
        }

        game.Wait(4);
    }
}
