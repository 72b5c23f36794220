using static MirpoLab.Content.Widgets;

namespace MirpoLab.Program;

/// <summary>Builds a timeline for each of the screens that show one.</summary>
public static class TimelineScene
{
    /// <summary>The side of the board under the grid. Its picture is larger by <see cref="BoardMargin"/> all round.</summary>
    public const int BoardSize = 790;

    public const int BoardMargin = 16;
    public const int PinWidth = 300;
    public const int PinHeight = 250;
    public const int TitleWidth = 400;
    public const int TitleHeight = 80;

    // The title and the pin keep a readable size however small the board is.
    private const float CaptionScale = 0.68f;

    /// <summary>The editor's timeline, <see cref="BoardSize"/> square.</summary>
    public static _PG_ScheduleControl Editor() => Build(scale: 1);

    /// <summary>The panel of a run, in the top right corner of its parent: it takes 520 by 580 pixels from there.</summary>
    public static _PG_ScheduleControl Standalone() =>
        Build(scale: 0.56f).Anchored(Anchor.TopRight).Pivoted(Anchor.TopRight).At(-68, -96);

    /// <summary>A timeline for result mode, whose blocks fill a square of about the given side.</summary>
    public static _PG_ScheduleControl Result(float side = 690) => Build(side / 690);

    private static _PG_ScheduleControl Build(float scale)
    {
        var view = Board().Scaled(scale);
        var title = Plate(TitleWidth + 40, TitleHeight + 12, Palette.Shared, radius: 46).Named("title")
            .Anchored(Anchor.Bottom).At(0, -8).With(Picture(null, TitleWidth, TitleHeight).As(out var label));

        // The title hangs below, because the pin stands above its cell and would cover it.
        view.With(title.Scaled(CaptionScale / scale), view.mCurrentCommandLabel.Scaled(CaptionScale / scale));
        var root = new Node("panel").Filling().Pivoted(Anchor.TopRight).With(view);
        var toggle = PictureButton("タイムライン", null, 112, 120).Anchored(Anchor.TopRight).At(4, 22);
        var panel = root.Add(
            new TimelinePanel { mScheduleRoot = root, mScheduleTitleObj = title.Node, mLabel = label, mBtnTitle = toggle });
        return new _PG_ScheduleControl { mView = view, mPanel = panel }
            .Named("timeline").Sized(BoardSize * scale, BoardSize * scale).With(root, toggle);
    }

    private static TimelineView Board()
    {
        var view = new TimelineView
        {
            mBg = new Image().Filling(-BoardMargin),
            mLine = new Image(),
            mSchedulePartsRoot = new Node("blocks"),
            mScheduleOverCellRoot = new Node("highlights"),
            mScheduleOverNextCell = new Image().Named("next cell").Off().With(new Image().As(out var nextCellFrame)),
            mNextCellFrame = nextCellFrame,
            mCurrentPosition = new Image().Named("position").Off(),
            mCurrentChar = new Image().Named("pet").Off(),
            mCurrentCommandLabel = new Image().Named("pin").Sized(PinWidth, PinHeight).Pivoted(new Vector2(0.5f, 0.12f)).Off(),
        };
        return view.Named("board").Sized(BoardSize, BoardSize).With(
            view.mBg, view.mLine, view.mScheduleOverNextCell, view.mSchedulePartsRoot, view.mScheduleOverCellRoot,
            view.mCurrentPosition, view.mCurrentChar);
    }
}
