/*
 * Builds the snack round on a camera screen of its own: the dialogs, the control with its camera
 * view, the guide and decoration over the picture, and the round that hosts it all. The dialog
 * methods put their modals into the screen's dialog node, and the control gets them as a
 * ModalLayer. The start modal is made first because both the layer and the round need the same
 * one.
 */
using MirpoLab.Home;
using static MirpoLab.Content.Widgets;
using static MirpoLab.Teaching.CameraScreenScene;

namespace MirpoLab.Teaching;

/// <summary>The snack round and its screen.</summary>
internal static class SnackScene
{
    public const string GuidePicture = "Images/Eating/guide";

    public static void Build(SceneFrame frame)
    {
        var screen = new CameraScreenScene();
        var start = StartDialog(screen);
        // The list given to ModalLayer must keep the order of EATING_MODAL_IDs, success, fail,
        // start, because the control casts the id to a position in it.
        var control = new _AR_Eating_Control
        {
            mBtnShutter = screen.Shutter,
            mBtnCancel = screen.Cancel,
            mModals = new ModalLayer(screen.ModalObj, [SuccessDialog(screen).Node, FailDialog(screen).Node, start.Node]),
            mEatingUI = new _AR_Eating_UI
            {
                mCameraImage = screen.Preview,
                mControls = screen.Controls,
                mMarkerList = MarkerLibrary.Open(Assets.Texture),
            },
        };
        control.Named("snack screen").Filling().With(screen.Layers(control.mEatingUI,
        [
            Heading(820, Icon("box").At(-340, 0), Label("はこを よこに して みせてね", 48).At(36, 0)),
            Guide(GuidePicture, ReadingLayout.Snack.Bounds),
            Put(Plate(290, 170, Color.White, 44), MenuX, 670).With(Label("おなか\nすいたよ～", 42)).Having(new Sway { Swell = 0.025f }),
            Put(Pet("wave", 300), MenuX, 922).Having(new Sway { Degrees = 2.5f, Period = 2.6f }),
        ]));

        var round = new DireriRoundOyatsu { _ar_Eating_Control = control, _startModal = start.Node };
        // Cancelling and confirming a success both raise this event, which is how they reach the
        // round.
        control._onCloseCallback += round.CloseEatingScene;
        frame.AddRound(round, Fading("snack round", control));
    }

    private static _AR_Eating_StartModal StartDialog(CameraScreenScene screen)
    {
        var modal = new _AR_Eating_StartModal { mModalObj = screen.ModalObj, mBtnOk = Ok() };
        var message = Label("ペルナの はこを よみこんで\nおやつを あげよう！", 46);
        // The boxes are fanned out: flavour 0 lies at −230 and is turned by 9, flavour 1 stands
        // upright in the middle, and every further one moves 230 to the right and turns 9 the
        // other way.
        var boxes = new Node("boxes").With(Enumerable.Range(0, Markers.Flavours).Select(flavour =>
            Plate(146, 312, Palette.Ink, 8).With(Picture(Markers.Path(flavour), 140, 306))
                .At((flavour - 1) * 230, 0).Turned(z: (1 - flavour) * 9)));
        return screen.Modal(modal, PictureDialog("おやつ", Palette.Body, "happy", message, boxes, modal.mBtnOk));
    }

    private static _AR_Eating_SuccessModal SuccessDialog(CameraScreenScene screen)
    {
        var modal = new _AR_Eating_SuccessModal { mModalObj = screen.ModalObj, mBtnOk = Ok() };
        var dialog = Dialog("おいしい！", Palette.Heart, "cheer", "ごちそうさま！\nミルポちゃんは ごきげんだよ", modal.mBtnOk);
        // Sparkles and hearts are children of the pet, so they hop along with it and their
        // positions count from it. The differing phases keep the hearts from swelling in step.
        dialog.Pet.Having(new Sway { Period = 0.7f, Shift = new Vector2(0, 8) }).With(
            Celebration.Sparkles(190, 8), Heart(-130, 150, 70, 0), Heart(140, 170, 96, 0.4f), Heart(176, 50, 56, 0.7f));
        return screen.Modal(modal, dialog);
    }

    private static _AR_Eating_FailModal FailDialog(CameraScreenScene screen)
    {
        const string Message = "はこが みつからないよ。\nきいろい わくに あわせて\nもういちど よみこんでね。";
        var modal = new _AR_Eating_FailModal { mModalObj = screen.ModalObj, mBtnOk = Ok() };
        return screen.Modal(modal, Dialog("あれれ？", Palette.Body, "sad", Message, modal.mBtnOk));
    }

    private static Image Heart(float x, float y, float size, float phase) =>
        Icon("heart", size).At(x, y).Having(new Sway { Period = 1.2f, Phase = phase, Degrees = 10, Swell = 0.12f });
}
