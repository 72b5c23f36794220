/*
 * Assembles the growth chart from its pages, hint, closing dialogs and evolution show, and wires
 * them to a DireriRoundStatus_Seichozu. The chart raises events, and the handlers here pass them
 * to the hint and the show. Two watchers follow state instead: one tells the show whether a
 * closing dialog is up, the other moves the page dot to the chart's present group.
 */
namespace MirpoLab.Status;

/// <summary>The growth chart's page: a board on which the chart pages scroll, with the scroll buttons at its right.</summary>
internal static class ChartScene
{
    /// <summary>
    /// Listed from the top page down; a group's index here sets the height of its dot.
    /// </summary>
    private static readonly int[] Groups = [10, 20, 30, 90];

    public static DireriRoundStatus_Seichozu Build(IReadOnlyList<Button> pageTabs)
    {
        var tree = new ChartPages();
        // One array serves both the chart's _blindSprites and the hint, in the order of
        // FormTree.All.
        Texture[] silhouettes = [.. FormTree.All.Select(form => CardLook.Silhouette(FormTree.Picture(form)))];
        var hint = new FormHintDialog();
        var dialogs = EndOfTreeScene.Build();
        var show = EvolutionShowScene.Build();
        // The pages sit inside the mask, so they are cut off at the board's edge as they scroll.
        // The scroll buttons and dots are outside it, and the show and hint come last to cover the
        // board.
        var content = Widgets.Fading("growth chart",
            Widgets.Panel(1840, 888).At(0, -70).With(
                new RectMask().Filling(3).With(
                    Bushes(Anchor.BottomLeft, 1), Bushes(Anchor.BottomRight, -1), tree.Top, tree.Branch, tree.Final, tree.Golden),
                Widgets.RoundButton("うえ", Palette.Shared, "up", 140).At(790, 250).As(out var up),
                Widgets.RoundButton("した", Palette.Shared, "down", 140).At(790, -170).As(out var down),
                PageDots(out var dot).At(790, 36)),
            show,
            hint);

        var chart = new DireriRoundStatus_Seichozu
        {
            _canvasGroup = content,
            _dialogBase = hint.Node,
            _canvasGroup10 = tree.Top,
            _canvasGroup20 = tree.Branch,
            _canvasGroup30 = tree.Final,
            _canvasGroup90 = tree.Golden,
            _getCard11 = tree.Cards11,
            _getCard12 = tree.Cards12,
            _getCard21 = tree.Cards21,
            _getCard22 = tree.Cards22,
            _getCard31 = tree.Cards31,
            _getCard32 = tree.Cards32,
            _goldenMirpoButton = tree.GoldenButton,
            _limitedButton = tree.RareMedal,
            _selectButtons = tree.BranchButtons,
            _nowSelectedImages = tree.BranchMarkers,
            _upButton = up,
            _downButton = down,
            _cardSprites = [.. FormTree.All.Select(FormTree.Picture)],
            _blindSprites = silhouettes,
            _buttonGroups = pageTabs,
            _evolutionClasss = dialogs,
        };
        // Form numbers start at 1 and the array at 0, so form 5 uses silhouettes[4].
        chart.HintOpened += form => hint.Illustrate(silhouettes[form - 1], FormTree.Axis(form));
        chart.RevealComing += show.BuildUpTo;
        chart.Evolved += show.Present;
        show.Having(new Watcher<bool>(() => Array.Exists(dialogs, static dialog => dialog.Node.Active), show.MakeRoom));
        dot.Having(new Watcher<int>(() => chart._group, group => dot.Y = DotY(Array.IndexOf(Groups, group))));
        return chart.Filling().With(content);
    }

    /// <summary>
    /// A facing of -1 mirrors the picture about its pivot, the lower left corner, so bushes
    /// anchored at the right grow inwards to the left.
    /// </summary>
    private static Image Bushes(Vector2 corner, float facing)
    {
        var bushes = Widgets.Picture("Images/Status/bushes", 340, 200).Anchored(corner).Pivoted(Anchor.BottomLeft);
        bushes.Node.Scale = new Vector3(facing, 1, 1);
        return bushes;
    }

    /// <summary>
    /// Indexes 0 to 3 give 84, 28, -28 and -84, evenly spaced around the middle.
    /// </summary>
    private static float DotY(int index) => 84 - (index * 56);

    private static Node PageDots(out Node present) => new Node("page dots")
        .With(Groups.Select((_, index) => new Box { Style = new BoxStyle(Palette.Quiet, 12) }.Sized(24, 24).At(0, DotY(index))))
        .With(Widgets.Plate(40, 40, Palette.Sun).Node.As(out present));
}
