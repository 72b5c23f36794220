/*
 * Builds the run view with its AR view, controls and hint. One timeline serves both the run and
 * the AR view, which is why it is made first and passed to each. The controls sit together in a
 * canvas group, so that a single alpha value hides or shows them all, for AR or for a photo.
 */
using MirpoLab.ArView;
using MirpoLab.Home;
using MirpoLab.Program;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.ProgrammingRound;

/// <summary>Builds the run view. It keeps to the screen's edges, since the middle is the pet's.</summary>
internal static class RunScene
{
    /// <summary>
    /// Shared by the hint and the lowest buttons, to keep them level; the back button sits 148
    /// higher, at 244.
    /// </summary>
    private const float RowY = 96;

    public static DireriRoundProgramming_PG_Run Build(SceneFrame frame)
    {
        var timeline = TimelineScene.Standalone();
        // Made ahead of the component, which wraps its node and text in a hint bubble of its own.
        var hint = HintBubble(1080, out var hintText, height: 100, size: 40)
            .Anchored(Anchor.Bottom).At(0, RowY).Having(new PopIn()).Off();
        var run = new DireriRoundProgramming_PG_Run
        {
            mScheduleControl = timeline,
            _buttonZoom = timeline.mBtnTitle,
            _canvasGroup = Fading("controls"),
            _information = new HintBubble(hint.Node, hintText),
            _gokigenGauge = GaugeScene.Mood(),
            _startPosition = frame.StartPosition,
            _stageObject = frame.Stage,
            _arView = ArViewScene.Build(frame, _AR_Armode_Control.ARMODE_TYPEs.ARMODE_PROGRAM, timeline),
            mBtnHelp = RoundButton("ヘルプ", Color.White, "help", 104).Anchored(Anchor.TopLeft).At(720, -80),
            mBtnStart = Button("はじめから", Palette.Shared, "undo", 360).Anchored(Anchor.BottomLeft).At(212, RowY),
            mBtnBack = Button("おへやで", Palette.Quiet, "home", 360).Anchored(Anchor.BottomLeft).At(212, RowY + 148),
            mBtnSkip = ArViewScene.SkipButton(),
            mBtnResult = Button("けっか", Palette.Go, "star", 360).Anchored(Anchor.BottomRight).At(-212, RowY).Having(new PopIn()),
            _buttonShot = RoundButton("さつえい", Palette.Sun, "camera", 190, captioned: true)
                .Anchored(Anchor.BottomRight).At(-150, 280),
        };
        // Entering AR sets the controls' alpha to 0; this callback is what fades them in again.
        run._arView._onUICallback += run.AR_UIon;
        // The AR view stays outside the canvas group, or it would vanish with the controls, and
        // comes first so that they lie over it.
        return run.Named("run").Filling().Off().With(run._arView, run._canvasGroup.With(
            run._gokigenGauge, run.mBtnHelp, timeline, hint,
            run.mBtnStart, run.mBtnBack, run.mBtnSkip, run.mBtnResult, run._buttonShot));
    }
}
