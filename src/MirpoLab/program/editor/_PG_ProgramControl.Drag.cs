using static MirpoLab.Foundation.AppAudioManager;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Program;

// Dragging a block from the palette. The finger holds it at its centre.
public sealed partial class _PG_ProgramControl
{
    private DraggedBlock? _mDragged;

    private Node GridArea => mScheduleControl.mView.mSchedulePartsRoot;

    /// <summary>Picks a block up at a screen point, unless a test run or another drag is under way.</summary>
    public void StartSetCommand(CommandData commandData, Vector2 screenPosition)
    {
        if (_mRunning || _mDragged is not null)
            return;
        _mDragged = DraggedBlock.PickUp(commandData, mScheduleControl.GetMapLevel(), Node, screenPosition);
        Play(enmSe.Pickup);
    }

    protected override void OnUpdate()
    {
        if (_mDragged is not { } dragged)
            return;
        var (input, layout) = (World.Current.Input, new TimelineLayout(mScheduleControl.Grid));
        var block = layout.Snap(dragged.Command, GridArea.ScreenToLocal(input.Pointer));
        var isAccepted = mScheduleControl.CanSetNextCommandCell(block);
        dragged.Follow(input.Pointer, isAccepted ? Vector2.Transform(layout.CentreOf(block), GridArea.ScreenMatrix) : null);
        if (input.Held)
            return;

        _mDragged = null;
        if (isAccepted)
            Accept(dragged, block);
        else
            Refuse(dragged, block);
        UpdateUI();
    }

    private void Accept(DraggedBlock dragged, SetCommandData block)
    {
        Play(enmSe.Fitting);
        mScheduleControl.SetCommand(block);
        dragged.Become(mScheduleControl.mView.LastBlock);
        if (mScheduleControl.IsFilledCommandCell())
            _information.Show("早速実行してみよう！");
    }

    // Letting go beside the grid is a change of mind, not a mistake.
    private void Refuse(DraggedBlock dragged, SetCommandData block)
    {
        dragged.GoBack();
        if (!mScheduleControl.Grid.Holds(block))
            return;
        Play(enmSe.Error);
        _information.Show("タイムラインに合ったコマンドを配置しよう。");
    }
}
