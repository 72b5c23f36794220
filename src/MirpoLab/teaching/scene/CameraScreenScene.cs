using static MirpoLab.Content.Widgets;

namespace MirpoLab.Teaching;

/// <summary>
/// What the learning and the snack screen have in common. A screen has the camera picture's size on any display, and is laid
/// out in its pixels, from the top left with y down, so that the guides lie on what is read.
/// </summary>
internal sealed class CameraScreenScene
{
    public const float MenuX = _AR_Common_CameraBase.MENU_WIDTH / 2f;
    public const float MenuButtonWidth = 290;

    /// <summary>How far a guide's picture reaches beyond the rectangles that it marks.</summary>
    public const int GuideMargin = 16;

    private static readonly Color StripColour = Color.Hex(0xbce2fb);

    /// <summary>The middle of the part of the picture in which candy is read.</summary>
    public static float MiddleX => ReadingLayout.Grid.Centre.X;

    public RawImage Preview { get; } = new RawImage().Named("preview").Filling();
    public Node Controls { get; } = Group("camera controls");
    public Node ModalObj { get; } = Group("dialogs", Backdrop()).Off();
    public Button Shutter { get; } = Put(RoundButton("シャッター", Palette.Heart, "camera", 200), 1796, 640);
    public Button Cancel { get; } = Put(Button("やめる", Palette.Quiet, "back", MenuButtonWidth, 112), MenuX, 86);

    public static T Put<T>(T item, float x, float y) where T : ISceneItem => item.Anchored(Anchor.TopLeft).At(x, -y);

    /// <summary>A guide's picture over the part of the camera picture that it was drawn for.</summary>
    public static Image Guide(string? path, Rect area)
    {
        var whole = area.Inset(new Insets(-GuideMargin));
        return Put(Picture(path, whole.Width, whole.Height), whole.Centre.X, whole.Centre.Y).Named("guide");
    }

    /// <summary>The white pill at the top that says what to do.</summary>
    public static Box Heading(float width, params IEnumerable<ISceneItem> content) =>
        Put(Plate(width, 104, Color.White, 52), MiddleX, 84).With(content);

    public static Button Ok() => Button("OK", Palette.Go, "check");

    /// <summary>A dialog in which a picture does most of the talking.</summary>
    public static CanvasGroup PictureDialog(
        string title, Color color, string mood, Label message, ISceneItem picture, Button ok) =>
        DialogFrame(title, color, 1400, 800, out _).With(
            Pet(mood, 360).At(-490, -20).Having(new Sway { Degrees = 3 }),
            message.At(170, 266),
            picture.At(170, 6),
            ok.At(170, -290));

    /// <summary>Puts a dialog into the dialog layer, closed.</summary>
    public T Modal<T>(T modal, ISceneItem panel) where T : CameraModal
    {
        ModalObj.With(modal.Filling().Off().With(panel.Having(new PopIn())));
        return modal;
    }

    /// <summary>From the bottom up: the view, what lies on it, the shared buttons, what covers them, the dialogs.</summary>
    public ISceneItem[] Layers(_AR_Common_CameraBase view, IEnumerable<ISceneItem> onPicture, params ISceneItem[] covers)
    {
        const int Width = ICamera.Width - _AR_Common_CameraBase.MENU_WIDTH;
        var window = new Box { Style = Outlined(Color.Clear, 4) }.Filling();
        view.Anchored(Anchor.Right).Pivoted(Anchor.Right).Sized(Width, ICamera.Height).With(Preview, window);
        return
        [
            Fill(StripColour),
            Blocker("camera screen"),
            new Node("picture").Sized(ICamera.Width, ICamera.Height).With(view, Controls).With(onPicture).With(Cancel, Shutter)
                .With(Group("covers", covers).Having(new RectMask())),
            ModalObj,
        ];
    }
}
