using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Program;

/// <summary>What a timeline draws on its grid: blocks, highlights, the blinking next cell and the walking markers.</summary>
public sealed class TimelineView : Component
{
    private const float NEXT_CELL_ANIM_TIME = 4;

    public required Image mBg;
    public required Image mLine;

    /// <summary>The grid's rectangle, which the blocks are laid on.</summary>
    public required Node mSchedulePartsRoot;

    public required Node mScheduleOverCellRoot;
    public required Image mScheduleOverNextCell;

    /// <summary>Rides on the blinking overlay, so that the next cell stays marked while the blink is dark.</summary>
    public required Image mNextCellFrame;

    public required Image mCurrentPosition;
    public required Image mCurrentChar;
    public required Image mCurrentCommandLabel;

    private readonly Stack<Node> _mSchedulePartsList = [];
    private readonly List<_PG_ScheduleOverCell> _mScheduleOverCell = [];
    private TimelineLayout _mLayout;
    private double _mNextCellAnimTime;

    /// <summary>One for each cell, by cell id.</summary>
    public IReadOnlyList<_PG_ScheduleOverCell> Highlights => _mScheduleOverCell;

    public Node LastBlock => _mSchedulePartsList.Peek();

    /// <summary>Shows an empty grid.</summary>
    public void SetUp(TimelineGrid grid, bool isStandAlone)
    {
        UninitData();
        _mLayout = new TimelineLayout(grid);
        _mNextCellAnimTime = Time.Seconds;

        var art = new TimelineArt(grid.Size);
        mSchedulePartsRoot.Size = new Vector2(_mLayout.Extent);
        mBg.Sprite = Assets.Texture(isStandAlone ? art.RunBackground : art.EditorBackground);
        Dress(mLine, art.Line, _mLayout.Extent);
        Dress(mScheduleOverNextCell, art.Highlight, _mLayout.CellSize);
        Dress(mNextCellFrame, art.NextCellFrame, _mLayout.CellSize);
        Dress(mCurrentPosition, art.PositionFrame, _mLayout.CellSize);
        Dress(mCurrentChar, art.PetMarker, GetCommandCharImageSize(grid.Size));
        for (var cellId = 0; cellId < grid.CellCount; cellId++)
            AddHighlight(cellId, art.Highlight);
    }

    public void AddBlock(SetCommandData block)
    {
        var image = CommandBlock.Of(block.Command, _mLayout.Grid.Size);
        Place(image, _mLayout.CentreOf(block));
        mSchedulePartsRoot.With(image);
        _mSchedulePartsList.Push(image.Node);
    }

    public void RemoveLastBlock(SetCommandData block)
    {
        _mSchedulePartsList.Pop().Destroy();
        foreach (var cellId in _mLayout.Grid.CellIdsOf(block))
            _mScheduleOverCell[cellId].Clear();
    }

    /// <summary>Lights a run of cells and lets all others fade out.</summary>
    public void Highlight(int firstCellId, int count)
    {
        for (var cellId = 0; cellId < _mScheduleOverCell.Count; cellId++)
            _mScheduleOverCell[cellId].SetActive(cellId >= firstCellId && cellId < firstCellId + count);
    }

    /// <summary>Shows the markers of a mode, and the next free cell while the child edits.</summary>
    public void ShowMarkers(bool isStandAlone, bool isPlaying)
    {
        var isEditing = !isStandAlone && !isPlaying;
        var nextCellId = _mLayout.Grid.GetNextCommandId();
        mCurrentCommandLabel.Node.Active = isStandAlone && isPlaying;
        mCurrentChar.Node.Active = !isStandAlone && isPlaying;
        mCurrentPosition.Node.Active = isEditing;
        mScheduleOverNextCell.Node.Active = isEditing && nextCellId >= 0;
        if (nextCellId >= 0)
            Place(mScheduleOverNextCell, _mLayout.CentreOf(nextCellId));
    }

    /// <summary>Shows the pin of the running command, or none.</summary>
    public void ShowPin(CommandData? command)
    {
        mCurrentCommandLabel.Node.Active = command is not null;
        if (command is not null)
            mCurrentCommandLabel.Sprite = Assets.Texture(command.GetCommandLabel());
    }

    /// <summary>Puts the markers at a distance along the path, in cells. The pet never steps off the grid.</summary>
    public void MoveMarkers(float distance)
    {
        var point = _mLayout.PointOnPath(distance);
        Place(mCurrentCommandLabel, point);
        Place(mCurrentPosition, point);
        Place(mCurrentChar, _mLayout.PointOnPath(Math.Clamp(distance, 0.5f, _mLayout.Grid.CellCount - 0.5f)));
    }

    protected override void OnUpdate() => mScheduleOverNextCell.Alpha =
        (float)Math.Abs(Math.Sin(Math.Tau * (Time.Seconds - _mNextCellAnimTime) / NEXT_CELL_ANIM_TIME));

    private static void Dress(Image image, string path, float side) => image.Sized(side, side).Sprite = Assets.Texture(path);

    private static void Place(Image image, Vector2 centre) => image.Node.Position = new Vector3(centre, 0);

    private void AddHighlight(int cellId, string path)
    {
        var image = new Image { Alpha = 0 };
        Dress(image, path, _mLayout.CellSize);
        Place(image, _mLayout.CentreOf(cellId));
        _mScheduleOverCell.Add(image.Node.Add(new _PG_ScheduleOverCell(image)));
        mScheduleOverCellRoot.With(image);
    }

    private void UninitData()
    {
        while (_mSchedulePartsList.TryPop(out var block))
            block.Destroy();
        _mScheduleOverCell.ForEach(static cell => cell.Node.Destroy());
        _mScheduleOverCell.Clear();
    }
}
