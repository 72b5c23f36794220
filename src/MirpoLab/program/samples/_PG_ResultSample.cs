namespace MirpoLab.Program;

/// <summary>A developer's view that shows a program on a bare timeline in result mode.</summary>
public sealed class _PG_ResultSample : Component
{
    public required Button mBtnBack;
    public required _PG_ScheduleControl mScheduleControl;
    public Node? mPGRoot;

    protected override void OnFirstUpdate()
    {
        mScheduleControl.SetResult(true);
        mScheduleControl.InitControl(true);
        mBtnBack.Clicked += OnClickBack;
    }

    private void OnClickBack()
    {
        Node.Active = false;
        mPGRoot?.Active = true;
    }
}
