/*
 * Builds the dialogs of the learning screen and gathers them in one ModalLayer. A private method
 * per dialog creates the modal, gives it the buttons, labels and pictures that it works with,
 * arranges those in a panel and passes both to CameraScreenScene.Modal, which adds them closed to
 * the screen's dialog node. The learning control later receives the layer and some of the modals
 * through the properties.
 */
using static MirpoLab.Content.Widgets;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Teaching.CameraScreenScene;

namespace MirpoLab.Teaching;

/// <summary>The five dialogs of the learning screen.</summary>
internal sealed class LearningDialogsScene
{
    public const int TitleWidth = 560, TitleHeight = 108;

    private readonly CameraScreenScene _screen;

    public LearningDialogsScene(CameraScreenScene screen)
    {
        // Has to come before the dialogs are built, because their methods read this field.
        _screen = screen;
        Start = StartDialog();
        var unknown = UnknownDialog();
        Already = AlreadyDialog();
        Hint = HintDialog();
        Loading = LoadingDialog();
        // A dialog is opened by its place in this list: start 0, unknown 1, already 2, hint 3,
        // loading 4. Reordering the list changes which dialog a number opens.
        Layer = new ModalLayer(screen.ModalObj, [Start.Node, unknown.Node, Already.Node, Hint.Node, Loading.Node]);
    }

    public ModalLayer Layer { get; }
    public _AR_Learning_StartModal Start { get; }
    public _AR_Learning_ErrorAlreadyModal Already { get; }
    public _AR_Learning_HintModal Hint { get; }
    public _AR_Learning_LoadingModal Loading { get; }

    private static ReadingEquation Equation()
    {
        const int Side = ReadingEquation.PictureHeight;
        // The parts hang by their top left corners, so they can be set side by side by their left
        // edges. The two step images have neither texture nor size yet.
        var equation = new ReadingEquation
        {
            mImgStep1 = new Image().Pivoted(Anchor.TopLeft),
            mImgPlus = Picture(LearningArt.Plus, 40, 40).Pivoted(Anchor.TopLeft).Node,
            mImgStep2 = new Image().Pivoted(Anchor.TopLeft),
            mImgEqual = Picture(LearningArt.Equal, 40, 40).Pivoted(Anchor.TopLeft).Node,
            mCharObj = Picture(LearningArt.Reading(null), Side, Side).Pivoted(Anchor.TopLeft).Node,
            mImgResult = Picture(null, 246, 246).At(18, -2).Having(new PopIn()).Off(),
        };
        // The result is a child of the character picture: its position counts from there, and it
        // is hidden whenever that picture is.
        return equation.With(equation.mImgStep1, equation.mImgPlus, equation.mImgStep2, equation.mImgEqual)
            .With(equation.mCharObj.With(equation.mImgResult));
    }

    private static Node LoadingPanel(out Node bar)
    {
        // The bar starts with width 0 and is held by its left edge, 10 inside the plate, so it
        // grows to the right. The plate is 20 wider than FullBar, which leaves 10 free on the
        // right when the bar is full.
        bar = new Box { Style = new BoxStyle(Palette.Go, 22) }
            .Sized(0, 44).Anchored(Anchor.Left).Pivoted(Anchor.Left).At(10, 0).Node;
        return new Node("loading").With(
            Pet("think", 290).At(-500, 30).Having(new Sway { Period = 0.9f, Degrees = 5 }),
            Plate(_AR_Learning_LoadingModal.FullBar + 20, 64, Color.White, 32).At(110, 0).With(bar));
    }

    private static Image Hopping(string mood) =>
        Pet(mood, 290).At(-500, 36).Having(new Sway { Period = 0.7f, Shift = new Vector2(0, 8) });

    private _AR_Learning_StartModal StartDialog()
    {
        // Modal and panel must share one button. A second Ok() in the panel would draw a button
        // that the modal does not know.
        var modal = new _AR_Learning_StartModal { mModalObj = _screen.ModalObj, mBtnOk = Ok() };
        var message = Label("ペルナを 2かい よみこんで\nこうどうを おしえてね！", 46);
        var example = Picture(LearningArt.Hint(1), 900, 340);
        return _screen.Modal(modal, PictureDialog("おぼえる", Palette.Head, "wave", message, example, modal.mBtnOk));
    }

    private _AR_Learning_ErrorNoCommandModal UnknownDialog()
    {
        const string Message = "しらない ならべかた みたい。\n「こうどう」で ヒントを みてね。\nあかるい ところで よみこもう！";
        var modal = new _AR_Learning_ErrorNoCommandModal { mModalObj = _screen.ModalObj, mBtnOk = Ok() };
        return _screen.Modal(modal, Dialog("あれれ？", Palette.Body, "think", Message, modal.mBtnOk));
    }

    private _AR_Learning_ErrorAlreadyModal AlreadyDialog()
    {
        var modal = new _AR_Learning_ErrorAlreadyModal { mModalObj = _screen.ModalObj, mBtnOk = Ok(), mTitle = Label("", 40) };
        return _screen.Modal(modal, DialogFrame("しってるよ！", Palette.Shared, 1660, 520, out _).With(
            Pet("happy", 340).At(-630, -10), modal.mTitle.At(170, 66), modal.mBtnOk.At(170, -152)));
    }

    private _AR_Learning_HintModal HintDialog()
    {
        // Command numbers start at 1 but the list at 0, so the hint for command 3 is at index 2.
        var modal = new _AR_Learning_HintModal
        {
            mModalObj = _screen.ModalObj,
            mBtnOk = Ok(),
            mTitle = Label("", 50),
            mImgCommand = Picture(null, 900, 340),
            mHintImageList = [.. Enumerable.Range(1, MAX_COMMAND_ID).Select(LearningArt.Hint).Select(Assets.Texture)],
        };
        return _screen.Modal(modal, PictureDialog("ヒント", Palette.Body, "think", modal.mTitle, modal.mImgCommand, modal.mBtnOk));
    }

    private _AR_Learning_LoadingModal LoadingDialog()
    {
        const float Foot = -270;
        // The initializer runs from top to bottom, so bar, ok, again and watch must be handed out
        // before the lines that use them. Loading, next step and result panels share one place at
        // the foot and would overlap if shown together. The confetti is raised by 270 again, back
        // to the middle of the dialog.
        var modal = new _AR_Learning_LoadingModal
        {
            mModalObj = _screen.ModalObj,
            mLoadingObj = LoadingPanel(out var bar).At(0, Foot),
            mLoadingBar = bar,
            mNextStepObj = new Node("next step").At(0, Foot).With(
                Hopping("happy"), Label("かたづけてから つぎを ならべてね").At(110, 128), Ok().At(110, -10).As(out var ok)),
            mBtnOk = ok,
            mResultObj = new Node("result").At(0, Foot).With(
                Hopping("cheer"),
                Button("つづける", Palette.Head, "grains", 380).At(-100, 0).As(out var again),
                Button("みてみる", Palette.Go, "play", 380).At(320, 0).As(out var watch),
                Celebration.Confetti().At(0, -Foot)),
            mBtnContinue = again,
            mBtnAction = watch,
            mImgTitle = Picture(null, TitleWidth, TitleHeight).Anchored(Anchor.Top),
            mTitle = Label("", 62).At(0, 290),
            mEquation = Equation().At(-20, 60).Scaled(1.3f),
        };
        return _screen.Modal(modal, Panel(1440, 840).With(
            modal.mImgTitle, modal.mTitle, modal.mEquation, modal.mLoadingObj, modal.mNextStepObj, modal.mResultObj));
    }
}
