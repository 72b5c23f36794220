using static MirpoLab.Content.Widgets;

namespace MirpoLab.Program;

/// <summary>Builds the program editor: the palette on the left, the timeline in the middle, undo and run on the right.</summary>
public static class EditorScene
{
    /// <summary>The editor, whose object is the root of its screen and starts switched off.</summary>
    /// <param name="runSample">What is switched on in the editor's place when the child chooses a run.</param>
    public static _PG_ProgramControl Build(Node? runSample)
    {
        var (success, failure) = (SuccessDialog(), FailureDialog());
        var hint = HintBubble(1136, out var hintText, height: 76, size: 38).At(348, -482).Having(new PopIn()).Off();
        var editor = new _PG_ProgramControl
        {
            mProgramMenu = PaletteScene.Build().At(-596, -61),
            mScheduleControl = TimelineScene.Editor().At(180, -21),
            mBtnUndo = Button("もどす", Palette.Shared, "undo", 280, 190).At(776, -5),
            mBtnRun = Button("じっこう", Palette.Go, "play", 280, 250).At(776, -275),
            mModalObj = Group("dialogs", Backdrop(), success, failure).Off(),
            mModalList = [success.Node, failure.Node],
            _information = new HintBubble(hint.Node, hintText),
        };
        (success.mPGRoot, success.mPGRunSample) = (editor.Node, runSample);
        return editor.Named("editor").Filling().Off().With(
            Ground(Palette.Sky), editor.mProgramMenu, editor.mScheduleControl, editor.mBtnUndo, editor.mBtnRun,
            hint, editor.mModalObj);
    }

    private static _PG_ProgramSuccessModal SuccessDialog()
    {
        var dialog = Dialog("できた！", Palette.Heart, "cheer", "ミルポちゃんに\nうごいて もらおう",
            Button("もどる", Palette.Quiet, "back", 240, 190).As(out var retry),
            Button("カメラで", Palette.Head, "camera", 260, 190).As(out var inAr),
            Button("おへやで", Palette.Go, "room", 300, 190).As(out var onStage));
        return new _PG_ProgramSuccessModal { mBtnRetry = retry, mBtnARMode = inAr, mBtnDefaultMode = onStage }
            .Named("success").Filling().Off().With(Celebration.Confetti(), dialog.Having(new PopIn()));
    }

    private static _PG_ProgramFailModal FailureDialog()
    {
        var dialog = DialogFrame("おしい！", Palette.Body, 1220, 640, out _).With(
            Pet("think", 340).At(-395, -10),
            Picture(TimelineArt.Gap, 600, 150).At(175, 160),
            Label("あいている マスが あるよ。\nゴールの はたまで つなげよう", 46).At(175, -10),
            Button("OK", Palette.Go, "check").At(175, -206).As(out var ok));
        return new _PG_ProgramFailModal { mBtnOk = ok }.Named("failure").Filling().Off().With(dialog.Having(new PopIn()));
    }
}
