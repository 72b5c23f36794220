/*
 * Assembles the round from its intro, editor, run and result panels and connects them. Each panel
 * is built by its own scene class, and the round receives their nodes to work with. When the
 * intro, run or result finishes, its callback reaches a method of the round. The no-mood dialog is
 * built here too, and its OK button is handled on the spot.
 */
using MirpoLab.Home;
using MirpoLab.Program;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.ProgrammingRound;

/// <summary>Builds the programming round from its four panels and the no-mood dialog.</summary>
internal static class ProgrammingRoundScene
{
    public static void Build(SceneFrame frame)
    {
        var (intro, run, result) = (IntroScene.Build(), RunScene.Build(frame), ResultScene.Build());
        // The editor takes the intro's node, so the intro has to be built before it.
        var editor = EditorScene.Build(intro.Node);
        // The dialog is off, and so is the modal group around it; both must be active before it
        // can be seen.
        var noMood = NoMoodDialog(out var ok);
        var round = new DireriRoundProgramming
        {
            mPGRoot = editor.Node,
            mPGInfo = intro.Node,
            mPGRun = run.Node,
            mPGResult = result.Node,
            _buttonCancel = Button("やめる", Palette.Quiet, "back", 280, 104).At(776, 190),
            _ui_Modal = Group("modal", noMood).Off(),
            _pg_Fail_NoLife_ModalObject = noMood,
            _stage = frame.Stage,
        };

        // The cancel button belongs with the editor's own, under its dialogs.
        editor.With(round._buttonCancel, editor.mModalObj);
        // Later children lie over earlier ones, so the modal group comes last to cover all the
        // panels.
        frame.AddRound(round, Fading("programming", editor, intro, run, result, round._ui_Modal));

        ok.Clicked += () =>
        {
            AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
            // Turns off the dialog alone; the modal group around it keeps its state.
            noMood.Active = false;
        };
        intro._onFinishCallback += round.On_PG_Info_Finish;
        run._onFinishCallback += round.On_PG_Run_Finish;
        result._onFinishCallbac += round.On_PG_Result_Finish;
    }

    private static Node NoMoodDialog(out Button ok)
    {
        var dialog = DialogFrame("おなか ぺこぺこ", Palette.Body, 1240, 640, out _).Having(new PopIn()).With(
            Pet("sad", 380).At(-390, -10),
            Label("ごきげんが からっぽ。\nおやつを あげると げんきに なるよ", 46).At(190, 140),
            Icon("heart-empty", 124).At(-60, -20),
            Title("+", 72, Palette.Sun).At(60, -20),
            Icon("box", 140).At(170, -20).Having(new Sway { Degrees = 8, Period = 1.4f }),
            Icon("right", 60).At(305, -20),
            Icon("heart", 124).At(435, -20).Having(new Sway { Swell = 0.08f, Period = 1.4f }),
            Button("OK", Palette.Go, "check").At(190, -205).As(out ok));
        return Group("no mood", Backdrop(), dialog).Off();
    }
}
