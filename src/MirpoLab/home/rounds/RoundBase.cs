namespace MirpoLab.Home;

/// <summary>One screen of the main scene, which the round manager opens and puts to sleep.</summary>
public abstract class RoundBase : Component
{
    /// <summary>The round's UI root, if it has one. It lies below the round's own object, which stays on.</summary>
    protected internal CanvasGroup? _canvasGroup;

    /// <summary>Asks for another round. A request during a switch is dropped.</summary>
    protected Action<enmStatus> _roundBase_SetNextStatus = _ => { };

    private Tween? _fade;

    public enum enmStatus
    {
        Home,
        Oyatsu,
        Programming,
        Oboeru,
        Status,
        Status_Evolution,
    }

    /// <summary>Chooses the system bar's buttons, while the bar is faded out.</summary>
    public virtual void HideAndShowCallback() => SystemManager.Instance.ShowButtons(true);

    public virtual bool IsStatus(enmStatus s) => false;

    /// <summary>Opens the round after the one that served <paramref name="lastStatus"/>.</summary>
    public virtual void Action(Action<enmStatus> p, enmStatus lastStatus) => Action(p);

    public virtual void Action(Action<enmStatus> p)
    {
        _roundBase_SetNextStatus = p;
        DireriGameData.Instance.rayBlock.Active = Sleeping.Instance.IsAsleep;
        _canvasGroup?.Node.Active = true;
        FadeTo(1);
    }

    /// <summary>Closes the round. Called at every switch to another round, also when this one is asleep already.</summary>
    public virtual void Sleep() => FadeTo(0)?.Then(() => _canvasGroup?.Node.Active = false);

    protected override void OnCreate() => _canvasGroup?.Node.Active = false;

    private Tween? FadeTo(float alpha)
    {
        _fade?.Stop();
        return _fade = _canvasGroup?.FadeTo(alpha, PermanentData.fadeTime);
    }
}
