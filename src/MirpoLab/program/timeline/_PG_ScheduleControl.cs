using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>
/// The timeline. In the editor blocks are placed on it, taken back and test-run; standalone, it replays the last program.
/// </summary>
public sealed partial class _PG_ScheduleControl : Component
{
    // The editor's own list, so that it follows every change. It outlives the scene and is never saved.
    private static IReadOnlyList<SetCommandData> _mLastSetCommandList = [];

    public required TimelineView mView;
    public required TimelinePanel mPanel;

    private bool _mStandAlone;
    private bool _mIsResultMode;
    private bool _mInited;

    public TimelineGrid Grid { get; private set; } = new(MAP_SIZEs.LEVEL1);

    /// <summary>The button that shrinks a standalone panel and brings it back.</summary>
    public Button mBtnTitle => mPanel.mBtnTitle;

    /// <summary>The grid side that the pet's growth has earned.</summary>
    public static MAP_SIZEs MapSizeOfPet() => MapSizeOfLevel(StatusData.GetMirpoLevel(StatusData.Instance.mirpoType));

    /// <summary>Sets the mode; a standalone timeline then lays out the last program.</summary>
    public void InitControl(bool isStandAlone)
    {
        SetStandAlone(isStandAlone);
        if (isStandAlone)
            InitSchedule(MapSizeOfPet());
    }

    public void SetStandAlone(bool isStandAlone) => _mStandAlone = isStandAlone;

    /// <summary>In result mode the timeline shows nothing but the blocks. Set it before the grid is set up.</summary>
    public void SetResult(bool isResultMode)
    {
        _mIsResultMode = isResultMode;
        mView.mBg.Node.Active = mView.mLine.Node.Active = !isResultMode;
    }

    /// <summary>Starts over with an empty grid, which a standalone timeline fills from the last program.</summary>
    public void InitSchedule(MAP_SIZEs level)
    {
        Grid = new TimelineGrid(level);
        _mInited = true;
        mView.SetUp(Grid, _mStandAlone);
        mPanel.SetUp(new TimelineArt(level), hasTitle: _mStandAlone && !_mIsResultMode);
        ChangePlayMode(false);

        if (!_mStandAlone)
            _mLastSetCommandList = Grid.Blocks;
        else
        {
            foreach (var block in _mLastSetCommandList)
                SetCommand(block);
        }
    }

    /// <summary>Sets the grid up and places blocks in order, up to the first that does not fit.</summary>
    public bool InitScheduleWithCommandList(MAP_SIZEs level, IEnumerable<SetCommandData> blocks)
    {
        InitSchedule(level);
        return blocks.All(SetCommand);
    }

    public MAP_SIZEs GetMapLevel() => Grid.Size;

    public bool IsFilledCommandCell() => Grid.GetNextCommandId() < 0;

    /// <summary>Whether a block covers exactly the next free cells in snake order.</summary>
    public bool CanSetNextCommandCell(SetCommandData block) => Grid.ComesNext(block);

    /// <summary>Places a block anywhere on free cells; the snake order is the caller's to ask about.</summary>
    public bool SetCommand(SetCommandData block)
    {
        if (!_mInited || !Grid.TryPlace(block))
            return false;
        mView.AddBlock(block);
        mView.ShowMarkers(_mStandAlone, _mPlayMode);
        return true;
    }

    public bool CanUndoSetCommand() => Grid.Blocks.Count > 0;

    public void UndoSetCommand()
    {
        if (!CanUndoSetCommand())
            return;
        mView.RemoveLastBlock(Grid.RemoveLast());
        mView.ShowMarkers(_mStandAlone, _mPlayMode);
    }
}
