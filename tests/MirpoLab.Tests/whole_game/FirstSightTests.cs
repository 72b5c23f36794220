/*
 * Checks that a control which has just appeared ignores taps for a moment, and that one already on
 * screen does not. Bring prepares a screen and returns a Scene: where to tap first, what appears,
 * and how to tell that it has acted; TapTheFirstAndThenTheNew then plays both taps with a given
 * delay. Cover does the same for controls that were there all along but hidden by a book or
 * dialog. Each test owns its game, and the probes run only after the taps.
 */
using MirpoLab.Help;
using MirpoLab.Teaching;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>
/// Children tap on before they look: a control that has just come on screen takes no press for a moment, wherever the
/// pointer was before, while what was showing already answers at once.
/// </summary>
public sealed class FirstSightTests
{
    /// <summary>
    /// Bring must know each name. Its default case serves "run's choice", and would also take in a
    /// misspelt one.
    /// </summary>
    private static readonly string[] Controls =
        ["reset's yes", "learning's intro", "snack's intro", "action list's close", "settings' link after no", "run's choice",
            "help's book", "AR's shutter"];

    /// <summary>Each control tapped 33, 100, 200 and 300 ms after it has begun to appear.</summary>
    public static TheoryData<string, int> Spacings => Taps.Each(Controls, [1, 3, 6, 9]);

    public static TheoryData<string> Each => [.. Controls];

    [Theory]
    [MemberData(nameof(Spacings))]
    public void A_control_takes_no_tap_before_it_has_been_seen(string control, int framesAfter)
    {
        using var game = new ScriptedGame(Setup);
        var scene = Bring(game, control);
        TapTheFirstAndThenTheNew(game, scene, framesAfter);
        game.Wait(1.5);
        Assert.False(scene.HasActed(), $"'{scene.Target}' acted {framesAfter} frames after it began to appear.");
    }

    [Theory]
    [MemberData(nameof(Each))]
    public void It_takes_a_tap_once_it_has_been_seen_for_a_moment(string control)
    {
        using var game = new ScriptedGame(Setup);
        var scene = Bring(game, control);
        // Fifteen frames are half a second, against at most nine in the test above, so the limit
        // lies somewhere between the two.
        TapTheFirstAndThenTheNew(game, scene, framesAfter: 15);
        game.Wait(1.5);
        Assert.True(scene.HasActed(), $"'{scene.Target}' did not act half a second after it appeared.");
    }

    /// <summary>Each closing tap followed by one elsewhere on what it uncovers, 67, 167 and 300 ms later, and 700 ms later.</summary>
    public static TheoryData<string, int> Uncoverings => Taps.Each(["book", "settings", "learning's intro"], [2, 5, 9, 21]);

    [Theory]
    [MemberData(nameof(Uncoverings))]
    public void What_a_closing_tap_uncovers_elsewhere_takes_a_tap_only_once_it_has_been_seen(string cover, int framesApart)
    {
        using var game = new ScriptedGame(Setup);
        var (close, under, hasActed) = Cover(game, cover);
        // The spot is measured while the cover is still up, because the tap must follow the
        // closing one without a search in between. Single throws unless just one active node bears
        // the name.
        var spot = game.World.Root.Subtree(activeOnly: true).Single(node => node.Name == under).ScreenRect.Centre;
        // Proves that the control really is covered; otherwise the late tap could succeed for the
        // wrong reason.
        Assert.False(game.CanTap(under));

        game.TapAt(game.CentreOf(close));
        // A gap of 2 adds no step between the taps, and one of 21 adds 19.
        game.Step(framesApart - 2);
        game.TapAt(spot);
        game.Wait(1.5);
        // Of the gaps listed only 21 exceeds 20, so the taps after 2, 5 and 9 frames must be lost.
        Assert.Equal(framesApart > 20, hasActed());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void What_was_showing_already_takes_a_tap_that_follows_another_at_once(int framesApart)
    {
        using var game = new ScriptedGame(Setup);
        game.TapWhenShown("せってい");
        game.TapAt(game.CentreOf("おと"));
        game.Step(framesApart - 2);
        game.TapAt(game.CentreOf("ホームページ"));
        game.Step(framesApart - 2);
        game.TapAt(game.CentreOf("つくった ひと"));
        // All three taps must have counted: two links opened, and the sound switched once, from on
        // to off.
        Assert.Equal((2, false), (game.Browser.Opened.Count, game.Find<SystemSetting>()._soundToggle.IsOn));

        game.TapAt(game.CentreOf("とじる"));
        game.Settle();
        game.OpenLearning();
        game.TapAt(game.CentreOf("きりかえ"));
        game.Step(framesApart - 2);
        game.TapAt(game.CentreOf("こうどう"));
        // A single frame is all the list gets to open, so a tap that was held back would fail
        // here.
        game.Step();
        Assert.True(game.CanTap("とじる"), "The action list did not open at once.");
    }

    /// <summary>
    /// Growth starts above zero so that a reset, which the "reset's yes" probe recognises by a
    /// zero, can be told from the state before it.
    /// </summary>
    private static GameSetup Setup => new() { Learned = [1, 2], Growth = (7, 8, 9), Mood = 5 };

    /// <summary>Taps the control that brings the new one, then the new one so many frames after it became tappable.</summary>
    private static void TapTheFirstAndThenTheNew(ScriptedGame game, Scene scene, int framesAfter)
    {
        game.TapAt(scene.First);
        // Counting starts at the moment the target becomes tappable, not at the first tap, so the
        // time a screen takes to open does not eat into the delay.
        game.WaitUntil(() => game.CanTap(scene.Target), within: 10);
        // The position is asked for only now, since the target was not on screen when the scene
        // was made.
        var spot = scene.Spot?.Invoke() ?? game.CentreOf(scene.Target);
        // A second tap close to the first might be dropped as a double click, and the test would
        // then pass without proving anything about newly shown controls.
        Assert.True(Vector2.Distance(spot, scene.First) > 45, "The second tap is to land beyond the first one's reach.");
        game.Step(framesAfter - 1);
        game.TapAt(spot);
    }

    /// <summary>Brings up the screen where one tap makes the control appear.</summary>
    private static Scene Bring(ScriptedGame game, string control)
    {
        switch (control)
        {
            case "reset's yes":
                game.TapWhenShown("せってい");
                return new(game.CentreOf("はじめから そだてる"), "はい", () => game.Saved.Status.paramAtama == 0);
            case "learning's intro":
                return new(game.CentreOf("おぼえる"), "OK", () => !game.Find<_AR_Learning_Control>().mModals.IsOpen);
            case "snack's intro":
                return new(game.CentreOf("おやつ"), "OK", () => !game.Find<_AR_Eating_Control>().mModals.IsOpen);
            case "action list's close":
                game.OpenLearning();
                // とじる lies just above こうどう: the second tap goes to its far corner.
                var open = game.CentreOf("こうどう");
                // The probe is reversed here: the button has acted when it can no longer be
                // tapped, because its list has closed.
                return new(open, "とじる", () => !game.CanTap("とじる"), () => FarCorner(game.RectOf("とじる"), open));
            case "settings' link after no":
                game.TapWhenShown("せってい");
                game.TapWhenShown("はじめから そだてる");
                return new(game.CentreOf("いいえ"), "おしらせ", () => game.Browser.Opened.Count > 0);
            case "help's book":
                return new(game.CentreOf("ヘルプ"), HelpBook.Of(SystemHelp.MenuContents[1]).Title,
                    () => game.World.Ui.GraphicAt(game.World.ScreenSize / 2)?.Node.FindAbove<SystemHelpPanel>() is not null);
            case "AR's shutter":
                // Existence is tested first because EnumerateFiles throws on a missing folder, and
                // no folder is a plain "not yet" here.
                return new(game.CentreOf("AR"), "さつえい", () => Directory.Exists(game.PicturesFolder)
                    && Directory.EnumerateFiles(game.PicturesFolder, "*", SearchOption.AllDirectories).Any());
            default:
                game.OpenEditor();
                game.FillTimelineWith(1);
                return new(game.CentreOf("じっこう"), "おへやで", () => !game.CanTap("おへやで"));
        }
    }

    /// <summary>Brings up something that covers the screen, and names its close button and a control under it elsewhere.</summary>
    private static (string Close, string Under, Func<bool> HasActed) Cover(ScriptedGame game, string cover)
    {
        // Shared by two covers: おぼえる has acted once the learning screen's control can be found in
        // the world.
        Func<bool> isLearning = () => game.World.Find<_AR_Learning_Control>() is not null;
        switch (cover)
        {
            case "book":
                SystemHelp.Instance.OnDirectCallContents(7);
                game.Wait(1);
                return ("とじる", "おぼえる", isLearning);
            case "settings":
                game.TapWhenShown("せってい");
                return ("とじる", "おぼえる", isLearning);
            default:
                game.TapWhenShown("おぼえる");
                return ("OK", "こうどう", () => game.CanTap("card 3"));
        }
    }

    private static Vector2 FarCorner(Rect rect, Vector2 from)
    {
        // The inset keeps the corner within the button instead of on its very edge. For a button
        // from (0, 0) to (100, 40) and a tap at (20, 90), the corners lie between (12, 12) and
        // (88, 28), and (88, 12) is the farthest.
        var inside = rect.Inset(new Insets(12));
        Vector2[] corners = [inside.Min, inside.Max, new(inside.Min.X, inside.Max.Y), new(inside.Max.X, inside.Min.Y)];
        return corners.MaxBy(corner => Vector2.Distance(corner, from));
    }

    private sealed record Scene(Vector2 First, string Target, Func<bool> HasActed, Func<Vector2>? Spot = null);
}
