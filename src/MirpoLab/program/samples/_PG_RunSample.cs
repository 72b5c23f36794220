/*
 * Drives a timeline from start and skip buttons and listens to its run: a reported command goes to
 * the status label, and the ids of a finished run go to the log. It listens from OnShow until
 * OnHide, while the button handlers are attached in OnCreate. The back and result buttons switch
 * this view off and another one on.
 */
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>A developer's view that runs the last program on a bare timeline, without the pet.</summary>
public sealed class _PG_RunSample : Component, _PG_ScheduleControl.IScheduleListener
{
    public required Button mBtnStart;
    public required Button mBtnSkip;
    public required Button mBtnBack;
    public required Button mBtnResult;
    public required _PG_ScheduleControl mScheduleControl;
    public required Label mStatus;
    public Node? mPGRoot;
    public Node? mPGResultSample;

    public double ChangeCommand(int commandId)
    {
        mStatus.Text = $"実行中のコマンド：{Describe(commandId)}";
        return 0;
    }

    public void FinishSchedule(int[] commandIds)
    {
        PlatformLog.Info(" -- 実行完了");
        foreach (var (index, id) in commandIds.Index())
            PlatformLog.Info($" -- {index}番目 : {Describe(id)}");
    }

    public void SkippedSchedule() => PlatformLog.Info(" -- skip ");

    protected override void OnCreate()
    {
        mBtnStart.Clicked += OnClickStart;
        mBtnSkip.Clicked += OnClickSkip;
        mBtnBack.Clicked += OnClickBack;
        mBtnResult.Clicked += OnClickResult;
    }

    protected override void OnShow()
    {
        mScheduleControl.InitControl(true);
        mScheduleControl.AddScheduleListener(this);
    }

    protected override void OnHide() => mScheduleControl.RemoveScheduleListener(this);

    /// <summary>
    /// An id without command data leaves the name empty, so an unknown 7 reads "(7)".
    /// </summary>
    private static string Describe(int commandId) => $"{GetCommandData(commandId)?.mName}({commandId})";

    private void OnClickStart() => mScheduleControl.ChangePlayMode(true);

    private void OnClickSkip() => mScheduleControl.SkipSchedule();

    private void OnClickBack() => GiveWayTo(mPGRoot);

    private void OnClickResult() => GiveWayTo(mPGResultSample);

    /// <summary>
    /// With a null view this one still switches off, and nothing takes its place.
    /// </summary>
    private void GiveWayTo(Node? view)
    {
        Node.Active = false;
        view?.Active = true;
    }
}
