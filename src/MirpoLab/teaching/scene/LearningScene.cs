/*
 * Assembles the learn round from the shared camera screen, the dialogs, the tap view and the
 * control that ties them together. Build creates them in the order in which they need each other:
 * the control is given parts of the other three, and the round is given the control. Control
 * creates the component with its members, and Arrange then hangs those members into the node tree.
 * Positions passed to Put are pixels of the camera picture, counted from the top left.
 */
using MirpoLab.Home;
using static MirpoLab.Content.Widgets;
using static MirpoLab.Teaching.CameraScreenScene;

namespace MirpoLab.Teaching;

/// <summary>The learn round: the learning screen and the tap view.</summary>
internal static class LearningScene
{
    public const int ModeLabelWidth = 270, ModeLabelHeight = 180;
    public const int StepWidth = 230, StepHeight = 84;
    public const int GuideButtonWidth = 302, GuideButtonHeight = 224;
    public const int GuideLabelWidth = 760, GuideLabelHeight = 132;

    private static readonly string[] InfoTexts =
    [
        "きいろい わくに はこを あわせてね",
        "「ガイド」で ならべかたが かわるよ",
        "あかるい ところで よみこんでね",
    ];

    /// <summary>The part of the camera picture that the guide image of a box layout covers.</summary>
    public static Rect GuideArea(ReadingLayout layout) =>
        layout.IsOneLyingBox ? new Rect(580, 392, 1080, 492) : new Rect(680, 320, 908, 636);

    public static void Build(SceneFrame frame)
    {
        var screen = new CameraScreenScene();
        var dialogs = new LearningDialogsScene(screen);
        // Built before the control, which holds this view and shares its back button.
        var tapView = TapViewScene.Build(frame);
        var control = Control(screen, dialogs, tapView, frame.HasDebugTools);
        var round = new DireriRoundOboeru { _ar_Learning_Control = control, _startModal = dialogs.Start.Node };
        // The control only announces that it wants to close; the round does the closing.
        control._onCloseCallback += round.CloseEatingScene;
        // Control and tap view are siblings, so one can be shown while the other is off. The tap
        // view arrives switched off.
        frame.AddRound(round, Fading("learn round", control, tapView));
    }

    private static _AR_Learning_Control Control(
        CameraScreenScene screen, LearningDialogsScene dialogs, DireriRoundOboeru_Normal tapView, bool hasDiagnostics)
    {
        var menu = Menu(out var reset, out var mode, out var modeLabel);
        // The screen is built in grain mode: this layer is on, while the box layer below is
        // switched off.
        var grains = Group("grain mode", HeadingText("つぶを ならべよう"), Guide(LearningArt.GrainGuide, ReadingLayout.Grid));
        // The two box guides have no picture yet and are placed for the first layout of their
        // lists. Without debug tools mDammyText and mDammyImage are null, so code that uses them
        // must allow for that.
        var control = new _AR_Learning_Control
        {
            RoundOboeru_Tap = tapView,
            _buttonBack = tapView._buttonBack,
            mBtnChangeCamera = mode,
            mImgChangeCameraLabel = modeLabel,
            mBtnShutter = screen.Shutter,
            mBtnReset = reset,
            mBtnCancel = screen.Cancel,
            mImgTime = Picture(null, StepWidth, StepHeight).At(-238, 0),
            mBtnChangePackage = Put(PictureButton("ガイド", null, GuideButtonWidth, GuideButtonHeight), MenuX, 654),
            mImgFirstPackageGuide = Guide(null, GuideArea(ReadingLayout.First[0])),
            mImgFirstPackageGuideLabel = Put(Picture(null, GuideLabelWidth, GuideLabelHeight), MiddleX, 226),
            mImgPackageGuide = Guide(null, GuideArea(ReadingLayout.Second[0])),
            mBallCameraLayer = grains,
            mPackageCameraLayer = Group("box mode", HeadingText("はこを ならべよう")).Off(),
            mPackageInfoLabelList = [.. InfoTexts.Select(InfoLabel)],
            mCommandListObj = LearningListScene.Build(out var close),
            mBtnOpenCommandList = Put(Button("こうどう", Palette.Go, "cards", 320, 112), 1744, 84),
            mBtnCloseCommandList = close,
            mModals = dialogs.Layer,
            _mHintModalObj = dialogs.Hint,
            mLoadingModalObj = dialogs.Loading,
            mAlreadyModalObj = dialogs.Already,
            mLearningUI = new _AR_Learning_UI
            {
                mCameraImage = screen.Preview,
                mControls = screen.Controls,
                mMarkerList = MarkerLibrary.Open(Assets.Texture),
            },
            _informationObject = Advice(960, out var advice).Having(new PopIn()).Node,
            _informationText = advice,
            mDammyText = hasDiagnostics ? Diagnostics() : null,
            mDammyImage = hasDiagnostics ? Put(new RawImage().Sized(180, 180), 1796, 980) : null,
        };
        return Arrange(control, screen, menu);
    }

    private static _AR_Learning_Control Arrange(_AR_Learning_Control control, CameraScreenScene screen, Node menu)
    {
        // The guides go in first, so that the button and the info bubbles lie over them.
        control.mPackageCameraLayer
            .With(control.mImgFirstPackageGuide, control.mImgPackageGuide, control.mImgFirstPackageGuideLabel)
            .With(control.mBtnChangePackage)
            .With(control.mPackageInfoLabelList);
        // The measurements label sits on a dark sheet, and it is the sheet that has to be placed,
        // hence the label's parent. Without debug tools the last two entries are null, and OfType
        // drops them.
        ISceneItem?[] onPicture =
        [
            menu, Heading(730, control.mImgTime), control.mBallCameraLayer, control.mPackageCameraLayer,
            control._informationObject, control.mBtnOpenCommandList, control.mDammyText?.Node.Parent, control.mDammyImage,
        ];
        // The action list is passed as a cover, so it lies above the shared buttons and is clipped
        // to the picture.
        return control.Named("learning screen").Filling()
            .With(screen.Layers(control.mLearningUI, onPicture.OfType<ISceneItem>(), control.mCommandListObj));
    }

    private static Node Menu(out Button reset, out Button mode, out Image modeLabel) => Group("menu",
        Put(Button("やりなおす", Palette.Shared, "undo", MenuButtonWidth, 112), MenuX, 226).As(out reset),
        Put(ModeButton(out modeLabel), MenuX, 410).As(out mode),
        Put(Pet("wave", 300), MenuX, 922).Having(new Sway { Degrees = 2.5f, Period = 2.6f }));

    private static Button ModeButton(out Image label) =>
        Key("きりかえ", Palette.Body, MenuButtonWidth, 200, 44, Picture(null, ModeLabelWidth, ModeLabelHeight).As(out label));

    /// <summary>A line of advice at the foot, just clear of the grid.</summary>
    private static Box Advice(float width, out Label label) => Put(HintBubble(width, out label, 66), MiddleX, 1042).Off();

    /// <summary>The label for the measurements of a reading, on a dark sheet that shows only while there are any.</summary>
    private static Label Diagnostics()
    {
        var label = new Label { Style = new TextStyle(17, Color.White) { Align = Anchor.TopLeft } }.Sized(420, 350);
        var sheet = Put(new Box { Style = new BoxStyle(Palette.Ink.WithAlpha(0.85f), 12) }.Sized(440, 370), 1694, 342);
        // Only the sheet's Enabled is switched, not its node's Active. The label below it
        // therefore stays active, and its watcher can turn the sheet on again once there is text.
        sheet.With(label.Having(new Watcher<bool>(() => label.Text.Length > 0, hasText => sheet.Enabled = hasText)));
        return label;
    }

    /// <summary>
    /// This belongs to a mode's layer and changes with it, while the white pill and its step
    /// picture stay. The step picture is 230 wide and centred at −238 in the pill, so it ends at
    /// −123, and the text is moved 110 to the right to clear it.
    /// </summary>
    private static Label HeadingText(string text) => Put(Label(text, 48), MiddleX + 110, 84);

    private static Node InfoLabel(string text)
    {
        // The bubbles lie in one place at the foot, the same as the general advice, and start
        // switched off. Showing two at once would stack them.
        var bubble = Advice(760, out var label);
        label.Text = text;
        return bubble.Node;
    }
}
