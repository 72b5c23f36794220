using MirpoLab.ArView;
using MirpoLab.Home;
using MirpoLab.Program;

namespace MirpoLab.Status;

/// <summary>The views in which the pet performs one action: a few controls around the edge of the stage or the AR view.</summary>
internal static class ActionViewScene
{
    /// <summary>A tap manager that plays its set action once at each tap.</summary>
    public static DireriObjectTapManager TapManager() => new() { _mode = DireriObjectTapManager.enmMode.Once, _loop = false };

    public static DireriRoundStatus_Koudou_Normal OnStage(SceneFrame frame, DireriObjectTapManager taps, out Buttons buttons)
    {
        buttons = new Buttons(BackButton(), InRightCorner(ToArButton()));
        var controls = Widgets.Fading("stage view", ActionBanner(taps), TapAdvice(), buttons.Back, buttons.OtherView);
        var page = new DireriRoundStatus_Koudou_Normal
        {
            _canvasGroup = controls,
            _enableObjects = [frame.Stage],
            _startPosition = frame.StartPosition,
            _direriObjectTapManager = taps,
        };

        // The one listener serves both views, since they share the tap manager.
        taps._onAnimationCallback += page.OnAnimationCallback;
        return page.Filling().With(controls);
    }

    public static DireriRoundStatus_Koudou_AR InAr(SceneFrame frame, DireriObjectTapManager taps, out Buttons buttons)
    {
        var view = ArViewScene.Build(frame, _AR_Armode_Control.ARMODE_TYPEs.ARMODE_STATUS);
        buttons = new Buttons(BackButton(), InRightCorner(ToStageButton()));
        var shot = Widgets.RoundButton("さつえい", Palette.Sun, "camera", 190, captioned: true)
            .Anchored(Anchor.Right).At(-186, -60);
        var controls = Widgets.Fading("ar view controls", buttons.Back, buttons.OtherView, shot);
        var page = new DireriRoundStatus_Koudou_AR
        {
            _canvasGroup = controls,
            _buttonShot = shot,
            _arObject = view.Node,
            _direriObjectTapManager = taps,
        };
        view._onUICallback += page.AR_UIon;
        return page.Filling().With(view, controls);
    }

    public static Button ToStageButton() => Widgets.Button("おへやで", Palette.Go, "room");

    public static Button ToArButton() => Widgets.Button("カメラで", Palette.Shared, "camera");

    public static Button BackButton() => Widgets.Button("もどる", Palette.Quiet, "back").Anchored(Anchor.BottomLeft).At(210, 98);

    public static Box TapAdvice()
    {
        var bubble = Widgets.HintBubble(880, out var label, height: 96, size: 38).Anchored(Anchor.Bottom).At(0, 94);
        label.At(44, 0).Text = "ミルポちゃんを タッチしてね";
        return bubble.With(Widgets.Icon("tap", 124).At(-320, 16).Having(new Sway { Period = 1.2f, Shift = new Vector2(0, 8) }));
    }

    /// <summary>The picture and the name of the action that a tap manager is set to.</summary>
    public static Box ActionBanner(DireriObjectTapManager taps)
    {
        var banner = Widgets.Panel(720, 132, radius: 66).Anchored(Anchor.TopLeft).At(400, -100).With(
            Widgets.Plate(220, 156, Color.White, 56).At(-262, 0).With(Widgets.Picture(null, 200, 134).As(out var pose)),
            Widgets.Title("", 54).At(96, 0).As(out var name));
        return banner.Having(new Watcher<int>(() => taps._mirpoKoudous, action =>
        {
            if (_PG_CommonData.GetCommandData(action) is not { } command)
                return;
            banner.Style = banner.Style with { Fill = command.Group.Color() };
            pose.Sprite = Assets.Texture(ActionListScene.PosePath(action));
            name.Text = command.mName;
        }));
    }

    private static Button InRightCorner(Button button) => button.Anchored(Anchor.BottomRight).At(-210, 98);

    /// <summary>The way back to the list, and the way over to the other view.</summary>
    public sealed record Buttons(Button Back, Button OtherView);
}
