/*
 * Builds the look that form cards and action cards share, and keeps it in step with the card's
 * state. FormCard and ActionCard each create a CardLook, put its button into a GetCard or
 * KoudouCard, and attach a watcher. When a watched value changes, the watcher calls the matching
 * Show overload, which picks name, caption and colour and passes them to the common Show. None of
 * these sets the picture's sprite; the card classes hold the button whose Image it is.
 */
using MirpoLab.Home;
using MirpoLab.Program;

namespace MirpoLab.Status;

/// <summary>A card of the chart or an action list: white with a picture, or faint with a silhouette and a padlock.</summary>
internal sealed class CardLook
{
    public const int PictureWidth = 312;
    public const int PictureHeight = 208;

    private const float Width = 340;
    private const float Height = 280;

    private readonly Box _sheet = Widgets.Panel(Width, Height, radius: 30);
    private readonly Box _spot = new Box { Style = new BoxStyle(Color.White, 100) }.Sized(196, 196).At(0, 24);
    private readonly Image _picture = Portrait();
    private readonly Label _name = Widgets.Label("", 34).At(0, -108);
    /// <summary>
    /// The question mark and the padlock share one node, so that a single Active switch shows or
    /// hides both.
    /// </summary>
    private readonly Node _lock =
        new Node("lock").With(Widgets.Title("？", 76).At(0, 4), Widgets.Icon("padlock", 64).At(-122, 94));
    private readonly Node _face;
    private readonly Button _button;

    private CardLook()
    {
        _face = Widgets.Group("face", _sheet, _spot, _picture, _lock, _name);
        _button = new Button { Image = _picture }.Sized(Width, Height).With(_face);
        _button.Having(new ButtonLook(_button, _face, raised: null));
    }

    /// <summary>The rim around the pet's present form and around the selected action.</summary>
    public static Texture Frame => Assets.Texture("Images/Status/card-frame");

    public static Texture Silhouette(Texture picture) => DerivedPictures.Silhouette(picture, Color.Hex(0x8d80ad));

    /// <summary>
    /// The card's own image is a second Portrait in the same place as the button's picture, so a
    /// reveal lies exactly over the silhouette. It starts switched off.
    /// </summary>
    public static GetCard FormCard()
    {
        var look = new CardLook();
        var card = new GetCard
        {
            button = look._button,
            _cardImage = Portrait().Off(),
            _lockonImage = Rim().With(
                Widgets.Plate(124, 60, Palette.Sun, 30).At(-146, 122).Turned(z: 12).With(Widgets.Label("いま", 36))),
        };
        look._face.With(card._cardImage, card._lockonImage);
        return card.With(look._button)
            .Having(new Watcher<(int, bool, bool)>(() => (card.flag, card.isEnable, card.ShowsPicture), _ => look.Show(card)));
    }

    /// <summary>
    /// The watcher hangs on the card while _showHideBase is the button's node below it, so
    /// switching that node off leaves the watcher's node active.
    /// </summary>
    public static KoudouCard ActionCard()
    {
        var look = new CardLook();
        var card = new KoudouCard { button = look._button, _showHideBase = look._button.Node, _selectImage = Rim() };
        look._face.With(card._selectImage);
        return card.With(look._button).Having(new Watcher<(int, bool)>(() => (card.flag, card.isEnable), _ => look.Show(card)));
    }

    // It stands on its feet, so that a reveal swells it away from the caption.
    private static Image Portrait() => Widgets.Picture(null, PictureWidth, PictureHeight).Pivoted(Anchor.Bottom).At(0, -78);

    /// <summary>
    /// At 380 by 320 the rim reaches 20 units beyond the 340 by 280 card on every side.
    /// </summary>
    private static Image Rim() => new Image { Sprite = Frame }.Sized(380, 320).Off();

    private void Show(GetCard card)
    {
        // A flag that is no form leaves the card's look as it was.
        if (!FormTree.IsForm(card.flag))
            return;
        // The first form takes a fixed colour here, before FormTree.Axis is asked about it.
        var color = card.flag == FormTree.First ? Palette.Mint : FormTree.Axis(card.flag).Color();
        Show($"form {card.flag}", card.ShowsPicture ? FormTree.Name(card.flag) : "？？？", color, card.ShowsPicture);

        // A reveal leaves the silhouette in place, where it would show around the swelling picture.
        _picture.Enabled = !card._cardImage.Node.Active;
    }

    private void Show(KoudouCard card)
    {
        if (_PG_CommonData.GetCommandData(card.flag) is not { } command)
            return;
        Show(command.mName, command.mName, command.Group.Color(), card.isEnable);
        // The sheet copies the picture's setting at this moment; a later change to the picture
        // alone does not reach it until the watcher fires again.
        _sheet.TakesTaps = _picture.TakesTaps;
    }

    /// <summary>
    /// The node's name and the caption are separate, so a locked form card can read "？？？" and still
    /// be found as, say, "form 5".
    /// </summary>
    private void Show(string name, string caption, Color color, bool isOpen)
    {
        _button.Named(name);
        _name.Text = caption;
        _lock.Active = !isOpen;
        _sheet.Style = _sheet.Style with { Fill = isOpen ? Color.White : Palette.Faint };
        _spot.Color = isOpen ? Palette.Pale(color) : Color.White.WithAlpha(0.5f);
    }
}
