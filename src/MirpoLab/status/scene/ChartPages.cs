/*
 * Lays out the growth chart's pages and exposes their cards, buttons and groups for ChartScene to
 * pass to the page class. The property initializers create the cards, the medal and the golden
 * button before the constructor body runs, so the constructor can place them at once. Page builds
 * the three card pages, which differ in height, level and the vines at their edges. The golden
 * page is put together separately, since it has one large button instead of cards.
 */
namespace MirpoLab.Status;

/// <summary>The four chart pages: two rows of form cards each, joined by vines that run on to the next page.</summary>
internal sealed class ChartPages
{
    private const float ColumnPitch = 400;
    private const float RowPitch = 410;

    public ChartPages()
    {
        // The markers must exist before the buttons, because each button takes the marker of its
        // own column as a child.
        BranchMarkers = [.. GrowthAxes.All.Select(_ => Widgets.Icon("check", 84).Anchored(Anchor.TopRight).At(-16, -14).Off())];
        BranchButtons =
        [
            .. GrowthAxes.All.Select((axis, column) => Widgets.Button("つづき", axis.Color(), "down", 300, 96)
                .Named($"{axis.Word()}の つづき").At(ColumnX(column), -372).With(BranchMarkers[column])),
        ];

        // This page starts 70 units higher than the next two to make room for its buttons. Its
        // lower cards are centred at -126 and end at -266, clear of the buttons, whose top edge is
        // at -324; from 214 they would end at -336 and overlap.
        Top = Page("page 10", 284, level: 1, Cards11, Cards12, leadsOn: true).With(BranchButtons);
        Branch = Page("page 20", 214, level: 2, Cards21, Cards22, leadsOn: true);
        Final = Page("page 30", 214, level: 3, Cards31, Cards32, leadsOn: false);
        Golden = Widgets.Fading("page 90",
            Celebration.Rays(1500, Palette.Sun),
            GoldenButton,
            Celebration.Sparkles(440),
            RareMedal.At(300, 230).Turned(z: -12).With(Widgets.Title("レア", 48).At(0, 30)));
    }

    public GetCard[] Cards11 { get; } = Row(1);
    public GetCard[] Cards12 { get; } = Row(3);
    public GetCard[] Cards21 { get; } = Row(1);
    public GetCard[] Cards22 { get; } = Row(3);
    public GetCard[] Cards31 { get; } = Row(3);
    public GetCard[] Cards32 { get; } = Row(3);
    public Button[] BranchButtons { get; }
    public Image[] BranchMarkers { get; }
    public CanvasGroup Top { get; }
    public CanvasGroup Branch { get; }
    public CanvasGroup Final { get; }
    public CanvasGroup Golden { get; }
    public Button RareMedal { get; } = Widgets.PictureButton("レア", "Images/Status/medal", 200, 260);

    public Button GoldenButton { get; } = Widgets.Key($"form {FormTree.Golden}", Palette.Sun, 580, 620, radius: 56,
        Celebration.Glow(560, Color.White).At(0, 30),
        new Image { Sprite = FormTree.Picture(FormTree.Golden), KeepsAspect = true }.Sized(500, 500).At(0, 50),
        Widgets.Title(FormTree.Name(FormTree.Golden), 58).At(0, -240));

    /// <summary>
    /// Columns 0, 1 and 2 lie at -400, 0 and 400, so a row of three is centred on the page.
    /// </summary>
    private static float ColumnX(int column) => (column - 1) * ColumnPitch;

    private static GetCard[] Row(int count) => [.. Enumerable.Range(0, count).Select(_ => CardLook.FormCard())];

    /// <summary>
    /// A page shows its own level above and the next one below, so level 2 appears at the foot of
    /// the first page and again at the head of the second. The vines are added before the cards,
    /// which therefore lie over them.
    /// </summary>
    private static CanvasGroup Page(string name, float topY, int level, GetCard[] parents, GetCard[] children, bool leadsOn)
    {
        var (middleY, bottomY) = (topY - (RowPitch / 2), topY - RowPitch);
        var page = Widgets.Fading(name, LevelTag(level).At(-750, topY), LevelTag(level + 1).At(-750, bottomY));
        foreach (var (index, card) in parents.Index())
        {
            // A single parent stands in the middle and branches through the fork picture;
            // otherwise each parent has a straight stem down to the child in its column.
            var x = parents.Length == 1 ? 0 : ColumnX(index);
            page.With(parents.Length == 1 ? Widgets.Picture("Images/Status/fork", 960, 170).At(0, middleY) : Stem(x, middleY));
            // From level 2 on, a stem above the card continues the vine that left the foot of the
            // page before.
            if (level > 1)
                page.With(Stem(x, topY + 190));
            card.At(x, topY);
        }
        foreach (var (column, card) in children.Index())
        {
            if (leadsOn)
                page.With(Stem(ColumnX(column), bottomY - 190));
            card.At(ColumnX(column), bottomY);
        }
        return page.With(parents).With(children)
            .With(GrowthAxes.All.Select((axis, column) => AxisBadge(axis).At(ColumnX(column), middleY - 22)));
    }

    private static Image Stem(float x, float y) => Widgets.Picture("Images/Status/stem", 140, 170).At(x, y);

    private static Box AxisBadge(GrowthAxis axis) =>
        Widgets.Plate(76, 76, axis.Color(), 38).With(Widgets.Icon(axis.Emblem(), 54));

    /// <summary>
    /// The stars are centred for any level: two sit at -25 and 25, three at -50, 0 and 50. Dividing
    /// by 2f keeps the half step that integer division would drop.
    /// </summary>
    private static Box LevelTag(int level) => new Box { Style = new BoxStyle(Color.Hex(0xf3e7cb), 30) }.Sized(230, 136)
        .With(Enumerable.Range(0, level).Select(i => Widgets.Icon("star", 54).At((i - ((level - 1) / 2f)) * 50, 26)))
        .With(Widgets.Label($"レベル {level}", 38).At(0, -32));
}
