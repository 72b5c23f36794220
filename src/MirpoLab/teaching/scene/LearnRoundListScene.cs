/*
 * Puts together the action card page of the learn round: the sheet of cards, a close button, a
 * hint dialog and the round button that opens the page. The page takes its tables from the status
 * round, which is looked up once through the frame. Page and opener hang under one manager, whose
 * node follows the round manager's status, so both leave the screen together when the learn round
 * does.
 */
using MirpoLab.Home;
using MirpoLab.Status;

namespace MirpoLab.Teaching;

/// <summary>The learn round's page of action cards, with the button that opens it.</summary>
internal static class LearnRoundListScene
{
    /// <summary>Lays them over the learn round. The status round, whose tables the page shows, must have been built.</summary>
    public static CanvasGroup Build(SceneFrame frame)
    {
        var tip = Widgets.Label("", 46).At(170, 50);
        var hint = HintDialogScene.Build(new UIDialog { messageTexts = [tip] }, new Vector2(1340, 520), out _,
            Widgets.Pet("think", 340).At(-470, 0), tip);
        var content = Widgets.Fading("learn round list",
            Widgets.Backdrop().Filling(-300),
            ActionListScene.Sheet().At(0, -50).As(out var controls),
            Widgets.Button("とじる", Palette.Quiet, "close").At(-750, -390).As(out var close),
            hint);
        var page = new DireriRoundOboeru_KoudouIchiran
        {
            _canvasGroup = content,
            _dialogBase = hint,
            Controls = controls,
            _direriRoundStatus_KoudouIchiran = frame.Rounds.Find<DireriRoundStatus_KoudouIchiran>()!,
        };

        var manager = new DireriRoundOboeru_KoudouIchiranManager { _kuseiRoundOboeru_KoudouIchiran = page, _buttonBack = close };
        var open = Widgets.RoundButton("いちらん", Palette.Coral, "cards", 104).At(836, -274);
        open.Clicked += manager.OnClickKoudouIchiranButton;
        manager.Filling().Off().With(open, page.Filling().With(content));
        // The watcher hangs on the outer group and not on the manager that it switches, so
        // switching the manager off does not take the watcher with it.
        frame.Rounds.With(Widgets.Fading("learn round extras", manager).As(out var extras).Having(new Watcher<bool>(
            () => frame.RoundManager.Status == RoundBase.enmStatus.Oboeru, isOpen => manager.Node.Active = isOpen)));
        return extras;
    }
}
