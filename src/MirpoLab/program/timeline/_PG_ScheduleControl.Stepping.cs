using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

// The walk along the path. It keeps to the monotonic clock, so a late frame takes several steps.
public sealed partial class _PG_ScheduleControl
{
    private const double EmptyCellTime = 1;

    private readonly List<IScheduleListener> _mScheduleListeners = [];
    private bool _mPlayMode;
    private bool _mHasEnded;
    private int _mCurrentPosition;
    private int _mCurrentActionLength;
    private double _mCurrentActionTime;
    private double _mCommandDelta;
    private double _mLastTime;

    private bool IsWalking => _mInited && !_mHasEnded && (_mPlayMode || !_mStandAlone);

    public void AddScheduleListener(IScheduleListener listener) => _mScheduleListeners.Add(listener);

    public void RemoveScheduleListener(IScheduleListener listener) => _mScheduleListeners.Remove(listener);

    /// <summary>Restarts the walk from the first cell, playing or idle. An idle standalone timeline stands still.</summary>
    public void ChangePlayMode(bool playMode)
    {
        (_mPlayMode, _mHasEnded) = (playMode, false);
        if (!_mInited)
            return;
        mView.ShowMarkers(_mStandAlone, playMode);
        PlaySchedule();
    }

    /// <summary>Ends the walk at once, in any mode and also when it has ended already.</summary>
    public void SkipSchedule()
    {
        _mHasEnded = true;
        _mScheduleListeners.ForEach(static listener => listener.SkippedSchedule());
        FinishSchedule();
    }

    protected override void OnUpdate() => Walk();

    private void PlaySchedule()
    {
        (_mCurrentPosition, _mCurrentActionLength) = (-1, 1);
        (_mCurrentActionTime, _mCommandDelta, _mLastTime) = (0, 0, Time.Seconds);
        Walk();
    }

    private void FinishSchedule()
    {
        int[] commandIds = [.. Grid.Blocks.Select(block => block.mCommandId)];
        _mScheduleListeners.ForEach(listener => listener.FinishSchedule(commandIds));
    }

    private void Walk()
    {
        if (!IsWalking)
            return;
        _mCommandDelta += Time.Seconds - _mLastTime;
        _mLastTime = Time.Seconds;
        while (IsWalking && _mCommandDelta >= _mCurrentActionTime)
            NextSchedule();

        var progress = _mHasEnded ? 0 : _mCommandDelta / _mCurrentActionTime;
        mView.MoveMarkers((float)(_mCurrentPosition + (progress * _mCurrentActionLength)));
    }

    private void NextSchedule()
    {
        _mCommandDelta -= _mCurrentActionTime;
        _mCurrentPosition += _mCurrentActionLength;
        mView.Highlight(0, count: 0);
        if (_mPlayMode && _mCurrentPosition >= Grid.CellCount)
        {
            _mHasEnded = true;
            FinishSchedule();
            return;
        }

        _mCurrentPosition %= Grid.CellCount;
        var block = Grid.BlockAt(_mCurrentPosition);
        MeasureStep(block);
        if (_mStandAlone)
            mView.ShowPin(block?.Command);

        if (block is not null)
            Announce(block);
        else if (_mPlayMode && !_mStandAlone)
        {
            _mHasEnded = true;
            _mScheduleListeners.ForEach(static listener => listener.CommandError());
        }
    }

    // The editor goes cell by cell; a standalone run takes each block as one step, as long as its action.
    private void MeasureStep(SetCommandData? block)
    {
        _mCurrentActionLength = 1;
        if (!_mStandAlone)
        {
            _mCurrentActionTime = _mPlayMode ? TEST_COMMAND_ACTION_TIME[Grid.Size] : MAKING_COMMAND_ACTION_TIME;
            return;
        }

        _mCurrentActionTime = block?.Command.mCommandTime ?? EmptyCellTime;
        for (var id = _mCurrentPosition + 1; block is not null && id < Grid.CellCount && Grid.BlockAt(id) == block; id++)
            _mCurrentActionLength++;
    }

    private void Announce(SetCommandData block)
    {
        // A program counts only as far as it runs without a gap.
        if (!IsFilledCommandCell() && Grid.GetNextCommandId() < _mCurrentPosition)
            return;
        mView.Highlight(_mCurrentPosition, _mCurrentActionLength);
        foreach (var listener in _mScheduleListeners)
        {
            if (listener.ChangeCommand(block.mCommandId) is var seconds and > 0)
                _mCurrentActionTime = seconds;
        }
    }
}
