/*
 * Assembles the developer tools on the frame's debug layer and puts a menu in front of them. Build
 * creates the tools first, because the menu's entries capture them, and each entry then runs its
 * action and closes the menu. The helpers wire tools to objects made elsewhere, so the frame's
 * services and rounds must already hold the DebugManager and the learn screen. Restarting and the
 * tap view test finish later, in a callback.
 */
using MirpoLab.Help;
using MirpoLab.Home;
using MirpoLab.Program;
using MirpoLab.Teaching;
using static MirpoLab.Content.Widgets;
using static MirpoLab.Debug.DebugWidgets;

namespace MirpoLab.Debug;

/// <summary>Builds the developer menu and everything that only it reaches.</summary>
internal static class DebugScene
{
    /// <summary>
    /// The overlay's plate is 300 high and the last of 8 lines is centred 66 + 7 * 29 = 269 down,
    /// so more lines need a taller plate.
    /// </summary>
    private const int LogLines = 8;

    public static void Build(SceneFrame frame)
    {
        var logger = frame.Services.Find<DebugManager>()!;
        var boards = SaveBoardsScene.Build();
        var swipePlayer = SwipeBooksScene.Build();
        var samples = SampleViewsScene.Build(backTo: null, out var runSample);
        var tapViewTest = TapViewTest(frame, LearnRoundListScene.Build(frame));
        // Starts disabled, so keys play nothing until the menu turns it on. That entry flips
        // Enabled inside the text it logs; removing the log call would remove the switch too.
        var keys = new MirpoAnimation_Debug { Enabled = false };

        frame.DebugLayer.With(keys, tapViewTest, samples, swipePlayer, Overlay(frame, logger), Menu(
            ("overlay", logger.ChangeDebug),
            ("restart: all forms", () => Restart(next => next._isGetAllMirpos = true)),
            ("restart: all actions", () => Restart(next => next._isGetAllKoudous = true)),
            ("save boards", boards.ChangeMode),
            ("animation keys", () => logger.Log($"animation keys [{keys.Enabled = !keys.Enabled}]")),
            ("tap view test", () => InLearnRound(frame.RoundManager, tapViewTest.OnClickButton)),
            ("sample views", () => runSample.Node.Active = true),
            ("swipe book 1", () => Play(swipePlayer, 1)),
            ("swipe book 2", () => Play(swipePlayer, 2))), boards);
    }

    private static Node Menu(params (string Caption, Action Run)[] entries)
    {
        // The height follows the number of entries: nine give 9 * 70 + 34 = 664. The 70 must match
        // the grid's pitch below.
        var list = Panel(380, (entries.Length * 70) + 34, Palette.Faint, radius: 20).Pivoted(Anchor.Top).At(0, -44).Off().Node;
        // Run + Close joins two delegates that are called in order, so the list closes after the
        // action, and stays open if the action throws.
        list.With(Grid(1, 0, 70, entries.Select(entry => Command(entry.Caption, entry.Run + Close))).Anchored(Anchor.Top)
            .At(0, -48));
        return new Node("developer menu").Anchored(Anchor.Top).At(-220, -26).With(
            Command("dev", () => list.Active = !list.Active, 80).Scaled(0.8f), list);

        void Close() => list.Active = false;
    }

    private static Node Overlay(SceneFrame frame, DebugManager logger)
    {
        Label[] lines = [.. Enumerable.Range(0, LogLines).Select(_ => LogLine())];
        var overlay = Plate(1500, 300, Palette.Ink.WithAlpha(0.88f), radius: 16).Anchored(Anchor.TopLeft).Pivoted(Anchor.TopLeft)
            .At(24, -160).Having(new RectMask { Insets = new Insets(-4) }).With(
                LogLine().Anchored(Anchor.TopLeft).At(20, -28).As(out var clock),
                Grid(1, 0, 29, lines).Anchored(Anchor.TopLeft).At(20, -66));
        // A unit box scaled to 11 and centred at 5.5 stands on the start position, from 0 to 11.
        // It hangs there and not under the overlay, so the logger is handed both nodes.
        var petPlace = new DrawGizmos().At(0, 5.5f).Scaled(11);
        frame.StartPosition.With(petPlace);

        (logger._dateTimeText, logger._logTexts, logger._enableObjects) = (clock, lines, [overlay.Node, petPlace.Node]);
        return overlay.Node;
    }

    private static DireriRoundOboeru_Normal__TEST__ TapViewTest(SceneFrame frame, CanvasGroup extras)
    {
        var screen = frame.Rounds.Find<_AR_Learning_Control>()!;
        return new DireriRoundOboeru_Normal__TEST__
        {
            _AR_Learning_Root = screen.mRootObj,
            RoundOboeru_Tap = screen.RoundOboeru_Tap,
            _canvasGroup = extras,
            _buttonBack = screen._buttonBack,
        };
    }

    private static void InLearnRound(DireriRoundManager rounds, Action run)
    {
        rounds.SetNextStatus(RoundBase.enmStatus.Oboeru);
        // The round doesn't have to be open at once, so the action waits. If the status is
        // something else by then, nothing runs and nothing is reported.
        Tween.Delay(0.4f, () =>
        {
            if (rounds.Status == RoundBase.enmStatus.Oboeru)
                run();
        });
    }

    private static Label LogLine() => new() { Style = new TextStyle(22, Color.White) { Align = Anchor.Left } };

    /// <summary>Loads the scene anew with a start-up switch set, which takes effect at its first update.</summary>
    private static void Restart(Action<DebugManager> setSwitch)
    {
        // Subscribed before loading, so the event can't be missed.
        World.Current.SceneLoaded += OnLoaded;
        World.Current.LoadScene(SceneNames.Main);

        void OnLoaded(string scene)
        {
            // Without this, every later scene load would set the switch again.
            World.Current.SceneLoaded -= OnLoaded;
            // Looked up only now, after loading, so that the switch is set on the current instance
            // and not on one captured before.
            setSwitch(DebugManager.Instance);
        }
    }

    private static void Play(PagePlayer player, int book)
    {
        // Activated before the book starts; the callback hides the player again when the book is
        // done.
        player.Node.Active = true;
        player.Action(book, () => player.Node.Active = false);
    }
}
