/*
 * Shows which form is still locked and what it asks for, using one set of nodes for all forms. The
 * constructor builds the rows and gives their labels to a UIDialog as messageTexts. Illustrate
 * then changes the silhouette and the axis colours for the form at hand, but not the text.
 */
using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The hint for a locked form: its silhouette beside three lines, each with a picture of what it asks for.</summary>
internal sealed class FormHintDialog : ISceneItem
{
    private readonly Image _silhouette = Widgets.Picture(null, 360, 360);
    private readonly Box _spot = new Box { Style = new BoxStyle(Color.White, 200) }.Sized(380, 380);
    /// <summary>
    /// Kept in a field because Illustrate recolours it and swaps its icon; the other two badges
    /// stay as built.
    /// </summary>
    private readonly Box _axisBadge = Badge("star");

    public FormHintDialog()
    {
        // Badges and lines pair up by index, and the rows lie at 186, 56 and -74.
        Box[] badges = [_axisBadge, Badge("cards"), Badge("blocks")];
        Label[] lines = [.. badges.Select(_ => Widgets.Label("", 42, Anchor.Left).Sized(1090, 60))];
        Node = HintDialogScene.Build(new UIDialog { messageTexts = lines }, new Vector2(1760, 680), out _,
        [
            _spot.At(-640, 50).With(_silhouette.Having(new Sway { Degrees = 4 }), Widgets.Title("？", 120).At(0, -24)),
            .. badges.Select((badge, row) => badge.At(-350, 186 - (row * 130)).With(lines[row].At(626, 0))),
        ]);
    }

    public Node Node { get; }

    public void Illustrate(Texture silhouette, GrowthAxis axis)
    {
        _silhouette.Sprite = silhouette;
        _spot.Color = Palette.Pale(axis.Color());
        _axisBadge.Style = _axisBadge.Style with { Fill = axis.Color() };
        // The plate is a Box, so the search for an Image finds the icon inside it.
        _axisBadge.Node.Find<Image>()!.Sprite = Assets.Texture($"Images/Icons/{axis.Emblem()}");
    }

    private static Box Badge(string icon) => Widgets.Plate(108, 108, Color.White).With(Widgets.Icon(icon, 80));
}
