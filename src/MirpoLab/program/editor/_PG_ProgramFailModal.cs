namespace MirpoLab.Program;

/// <summary>The dialog after a test run that met an empty cell.</summary>
public sealed class _PG_ProgramFailModal : Component
{
    public required Button mBtnOk;

    protected override void OnCreate() => mBtnOk.Clicked += OnBtnOkClick;

    private static void OnBtnOkClick()
    {
        _PG_ProgramControl.Instance.ChangePlayMode(false);
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
    }
}
