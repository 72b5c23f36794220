/*
 * Builds the node tree of the action list and hands its parts to a
 * DireriRoundStatus_KoudouIchiran, which runs the page. Build makes the hint dialog and the
 * content first, because the page's initializer reads the nodes that their out variables capture.
 * Sheet supplies the tabs, cards and pager, and CardPictures the textures for those cards. A
 * handler on HintOpened rewrites the shared hint dialog for the chosen action.
 */
using MirpoLab.Home;
using MirpoLab.Program;

namespace MirpoLab.Status;

/// <summary>The action list: the pet and the two view buttons on the left, the tabbed sheet of cards on the right.</summary>
internal static class ActionListScene
{
    private const float SheetWidth = 1110;
    private const float SheetHeight = 796;

    /// <summary>
    /// The number is padded to two digits, so action 7 gives "Images/Actions/07" and the files must
    /// be named that way.
    /// </summary>
    public static string PosePath(int action) => $"Images/Actions/{action:00}";

    public static string HintPath(int action) => $"Images/Learning/Hint/{action:00}";

    public static DireriRoundStatus_KoudouIchiran Build(DireriObjectTapManager taps)
    {
        var hint = HintDialog(out var heading, out var advice);
        var content = Widgets.Fading("action list",
            PetWindow.Build(unitsShown: 23.5f, out var podium),
            PetWindow.Plate(isDisguise: true),
            ActionViewScene.ToStageButton().At(PetWindow.X - 181, -446).As(out var onStage),
            ActionViewScene.ToArButton().At(PetWindow.X + 181, -446).As(out var inAr),
            Sheet().At(365, -116).As(out var controls),
            hint);
        // The hint sprites follow the order of Commands, so an index into them is a command's
        // position there and not its mId.
        var list = new DireriRoundStatus_KoudouIchiran
        {
            _canvasGroup = content,
            _dialogBase = hint,
            Controls = controls,
            _startPosition = podium,
            _direriObjectTapManager = taps,
            _arModeButton = inAr,
            _normalModeButton = onStage,
            _hintSprites = [.. _PG_CommonData.Commands.Select(command => Assets.Texture(HintPath(command.mId)))],
            _pn = CardPictures(),
        };
        list.HintOpened += action =>
        {
            // The id must belong to a known command: the "!" only quiets the compiler, and a null
            // here would throw on the next line.
            var command = _PG_CommonData.GetCommandData(action)!;
            heading.Text = $"{command.mName}の ヒント";
            advice.Node.Active = command.mReadingList.Length > 0;
        };
        return list.Filling().With(content);
    }

    /// <summary>Three tabs over a sheet of six cards and a pager.</summary>
    public static KoudouListControls Sheet()
    {
        Button[] tabs = [.. GrowthAxes.All.Select(axis => Tab(axis, lift: -14))];
        // An open face carries its own copy of the tab, 16 units higher than the closed one,
        // together with the coloured sheet.
        Node[] faces =
        [
            .. GrowthAxes.All.Select(axis => Widgets.Group("open tab",
                Tab(axis, lift: 2), Widgets.Panel(SheetWidth, SheetHeight, Palette.Pale(axis.Color())))),
        ];
        // Slots fill three to a row by integer division: slot 4 gets column 1 and row 1, so it
        // sits at (0, -88).
        KoudouCard[] cards =
            [.. Enumerable.Range(0, 6).Select(slot => CardLook.ActionCard().At(((slot % 3) - 1) * 362, 224 - (slot / 3 * 312)))];
        var pager = Widgets.Pager(Palette.Go, out var previous, out var next, Widgets.Picture(null, 240, 68).As(out var number));
        var numberStyle = new TextStyle(52, Palette.Ink);
        // The total of 4 pages is written in here rather than worked out from TabActions, and
        // index 0 holds "1 / 4".
        return new KoudouListControls
        {
            _koudouCards = cards,
            _tabsButton = tabs,
            _tabsFace = faces,
            _backButton = previous,
            _nextButton = next,
            _pageNumber = number,
            _pagesSprite = [.. Enumerable.Range(1, 4).Select(page => DerivedPictures.Lettering($"{page} / 4", numberStyle))],
        }.Sized(SheetWidth, SheetHeight).With(tabs).With(faces).With(cards).With(pager.At(0, -314));
    }

    /// <summary>
    /// Axis values count from 1, so values 1, 2 and 3 land at x = -346, 0 and 346.
    /// </summary>
    private static Button Tab(GrowthAxis axis, float lift) =>
        Widgets.Tab(axis.Word(), axis.Color(), axis.Emblem(), 330).Anchored(Anchor.Top).At(((int)axis - 1) * 346, lift);

    private static Dictionary<int, Texture[]> CardPictures()
    {
        Dictionary<int, Texture[]> pictures = [];
        foreach (var (tab, actions) in DireriRoundStatus_KoudouIchiran.TabActions.Index())
        {
            // The second tab gets code 20: 20 holds its poses, 21 its frames and 22 its
            // silhouettes, index for index with its actions. The silhouettes are made from the
            // poses, so those must be stored first.
            var code = (tab + 1) * 10;
            pictures[code] = [.. actions.Select(action => Assets.Texture(PosePath(action)))];
            pictures[code + 1] = [.. actions.Select(_ => CardLook.Frame)];
            pictures[code + 2] = [.. pictures[code].Select(CardLook.Silhouette)];
        }
        return pictures;
    }

    private static Node HintDialog(out Label heading, out Label advice)
    {
        var readings = Widgets.Picture(null, 900, 340).At(180, 10);
        return HintDialogScene.Build(new UIDialog { images = [readings] }, new Vector2(1400, 740), out heading,
            Widgets.Pet("think", 340).At(-490, 20),
            Widgets.Label("ホームの 「おぼえる」で おしえて あげよう", 40).At(0, 250).As(out advice),
            readings);
    }
}
