using MirpoLab.Home;

namespace MirpoLab.Program;

/// <summary>The dialog after a test run that reached the goal: run the program on the stage or in AR, or change it.</summary>
public sealed class _PG_ProgramSuccessModal : Component
{
    public required Button mBtnARMode;
    public required Button mBtnDefaultMode;
    public required Button mBtnRetry;

    /// <summary>The editor's root, which a run hides.</summary>
    public Node? mPGRoot;

    /// <summary>What a run shows in the editor's place.</summary>
    public Node? mPGRunSample;

    protected override void OnCreate()
    {
        mBtnARMode.Clicked += OnBtnArMode;
        mBtnDefaultMode.Clicked += OnBtnDefaultMode;
        mBtnRetry.Clicked += OnBtnRetry;
    }

    protected override void OnShow() => ShowSystemButtons(false);

    protected override void OnHide() => ShowSystemButtons(true);

    private static void ShowSystemButtons(bool isShown)
    {
        // The bar may be gone already when the whole scene is unloaded.
        if (SystemManager.Exists)
            SystemManager.Instance.ShowButtons(isShown);
    }

    private static void OnBtnRetry()
    {
        _PG_ProgramControl.Instance.ChangePlayMode(false);
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
    }

    private void OnBtnArMode() => StartRun(isARMode: true);

    private void OnBtnDefaultMode() => StartRun(isARMode: false);

    private void StartRun(bool isARMode)
    {
        DebugManager.Instance.Log(isARMode ? "AR MODE" : "DEFAULT MODE");
        StatusData.Instance.gokigen--;
        StatusData.Instance.Save();
        DireriRoundProgrammingData.Instance.isARMode = isARMode;
        mPGRoot?.Active = false;
        mPGRunSample?.Active = true;
    }
}
