/*
 * Puts the status round together: the pages, the tab row, the layers around them and the round
 * that controls them all. Build creates the tabs and the tap manager first, since several pages
 * take them as arguments, then the pages, the node tree, and the round that refers to all of
 * these. The button handlers and the marker's watcher come last because they call into the round,
 * which is then added to the frame with its root.
 */
using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The status round: a row of page tabs over a dotted ground, and the five pages.</summary>
internal static class StatusScene
{
    private const float TabPitch = 444;
    private const float FirstTabX = -566;

    public static void Build(SceneFrame frame)
    {
        Button[] tabs =
        [
            Widgets.Button("プロフィール", Palette.Go, "chart", 410, 104),
            Widgets.Button("せいちょうず", Palette.Shared, "family-tree", 410, 104),
            Widgets.Button("こうどう", Palette.Coral, "cards", 410, 104),
        ];
        var taps = ActionViewScene.TapManager();
        var list = ActionListScene.Build(taps);
        var chart = ChartScene.Build(tabs);
        var arView = ActionViewScene.InAr(frame, taps, out var arButtons);
        var stageView = ActionViewScene.OnStage(frame, taps, out var stageButtons);
        // Page order is also tab order: the first three pages match the three tabs, and the two
        // action views follow.
        DireriRoundStatus_Base[] pages = [ProfileScene.Build(), chart, list, arView, stageView];

        var root = Widgets.Fading("status pages",
            Widgets.Ground(Color.Lerp(Palette.Mint, Color.White, 0.55f)).As(out var ground),
            TopRow(tabs, out var back, out var marker).As(out var topRow),
            taps,
            Widgets.Group("pages", pages),
            Widgets.Blocker("evolution blocker").As(out var blocker),
            Widgets.Group("end of tree", chart._evolutionClasss));
        var round = new DireriRoundStatus
        {
            _direriRoundStatuss = pages,
            _buttonBack = back,
            _buttonGroups = tabs,
            _buttonModes = [list._arModeButton, list._normalModeButton],
            _enableModeObjects = [taps.Node],
            _disableModeObjects = [topRow],
            _rayBlock = blocker.Node,
            _direri_Status_Background = ground.Node,
        };

        // Each view's OtherView button leads to the other view, so the two handlers are crossed,
        // while both Back buttons share one.
        arButtons.Back.Clicked += round.OnBackKoudou;
        arButtons.OtherView.Clicked += round.OnNormalKoudou;
        stageButtons.Back.Clicked += round.OnBackKoudou;
        stageButtons.OtherView.Clicked += round.OnARKoudou;
        // The round's page number counts from 1 and TabX from 0, hence page - 1.
        marker.Having(new Watcher<int>(() => round._groupNumber, page => marker.MoveXTo(TabX(page - 1), 0.15f)));
        frame.AddRound(round, root);
    }

    /// <summary>
    /// Indices from 2 up share the last tab, so the list and both action views give -566 + 2 * 444
    /// = 322.
    /// </summary>
    private static float TabX(int index) => FirstTabX + (TabPitch * Math.Min(index, 2));

    /// <summary>
    /// The marker goes in ahead of the tabs so that they lie over it and leave its edge showing, 14
    /// at either side.
    /// </summary>
    private static Node TopRow(Button[] tabs, out Button back, out Node marker) => new Node("page tabs").At(0, 468)
        .With(Widgets.RoundButton("もどる", Palette.Quiet, "back").At(-868, 0).As(out back), TabMarker().As(out marker))
        .With(tabs.Select((tab, index) => tab.At(TabX(index), 0)));

    /// <summary>A sunny rim around the open page's tab.</summary>
    private static Node TabMarker() =>
        Widgets.Plate(438, 138, Palette.Sun, radius: 58).Named("tab marker").At(FirstTabX, -5).Node;
}
