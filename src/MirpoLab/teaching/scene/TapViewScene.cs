/*
 * Joins the tap manager, the banner, the advice and the back button from ActionViewScene into one
 * DireriRoundOboeru_Normal. The tap manager's animation callback is led to the view here, and the
 * caller has to place the view and switch it on.
 */
using MirpoLab.Home;
using MirpoLab.Status;

namespace MirpoLab.Teaching;

/// <summary>The view in which the pet shows off an action it has just learned.</summary>
internal static class TapViewScene
{
    /// <summary>Builds the view, switched off.</summary>
    public static DireriRoundOboeru_Normal Build(SceneFrame frame)
    {
        var taps = ActionViewScene.TapManager();
        var controls = Widgets.Fading("tap view controls",
            ActionViewScene.ActionBanner(taps).With(
                Widgets.Plate(300, 76, Palette.Sun, 38).At(250, -84).Turned(z: 5).With(Widgets.Label("おぼえたよ！", 40))
                    .Having(new Sway { Period = 1.4f, Swell = 0.04f })),
            ActionViewScene.TapAdvice(),
            ActionViewScene.BackButton().As(out var back));
        var view = new DireriRoundOboeru_Normal
        {
            _canvasGroup = controls,
            _enableObjects = [frame.Stage],
            _startPosition = frame.StartPosition,
            _buttonBack = back,
            direriObjectTapManager = taps,
        };
        taps._onAnimationCallback += view.OnAnimationCallback;
        // The taps go in before the controls, so that the controls lie above them.
        return view.Named("RoundOboeru_Tap").Filling().With(taps, controls).Off();
    }
}
