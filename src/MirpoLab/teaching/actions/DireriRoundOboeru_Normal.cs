using MirpoLab.Home;

namespace MirpoLab.Teaching;

/// <summary>The tap view: the pet shows the action it has just learned on the stage, and again at every tap.</summary>
public sealed class DireriRoundOboeru_Normal : Component
{
    /// <summary>The view's controls, on an object below this one.</summary>
    public required CanvasGroup _canvasGroup { get; init; }

    /// <summary>Further objects that are on while the view is.</summary>
    public required IReadOnlyList<Node> _enableObjects { get; init; }

    public required Node _startPosition { get; init; }
    public required Button _buttonBack { get; init; }
    public required DireriObjectTapManager direriObjectTapManager { get; init; }

    public void ShowNow()
    {
        SetVisible(true);
        DireriGameData.Instance.lightObjectOff();
        DireriMirpoController.Instance.CreateCloneMirpo(0).SetParent(_startPosition);
        DireriStageManager.Instance.SnapToPlaceOf(direriObjectTapManager._mirpoKoudous);
        direriObjectTapManager._rayCamera = DireriObjectTapManager.enmRayCamera.Normal;
    }

    public void HideNow() => SetVisible(false);

    public void OnClickBackButton()
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonCancel);
        HideNow();
    }

    public void OnAnimationCallback(int anim, Action<int> animExecute) => animExecute(anim);

    protected override void OnFirstUpdate() => _buttonBack.Clicked += OnClickBackButton;

    protected override void OnShow() => ShowNow();

    protected override void OnHide() => HideNow();

    private void SetVisible(bool isVisible)
    {
        Node.Scaled(isVisible ? 1 : 0);
        _canvasGroup.Alpha = isVisible ? 1 : 0;
        _canvasGroup.Node.Active = isVisible;
        _enableObjects.SetActive(isVisible);
    }
}
