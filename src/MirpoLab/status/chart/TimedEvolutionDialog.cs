namespace MirpoLab.Status;

/// <summary>An end-of-tree dialog with one button, which closes by itself when nobody taps.</summary>
public abstract class TimedEvolutionDialog : DireriRoundStatus_Evolution_Base
{
    private const float TimeOut = 15;

    public void OnClickButton() => HideNow();

    protected override void OnShow()
    {
        base.OnShow();
        StartRoutine(CloseLater());
    }

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(TimeOut);
        HideNow();
    }
}
