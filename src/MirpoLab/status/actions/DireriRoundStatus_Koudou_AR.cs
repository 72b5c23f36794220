using MirpoLab.ArView;
using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The action view in AR: the pet performs the selected action in the child's room, and poses for photos.</summary>
public sealed class DireriRoundStatus_Koudou_AR : DireriRoundStatus_Base
{
    private bool _isAR;

    public required Button _buttonShot { get; init; }
    public required Node _arObject { get; init; }
    public required DireriObjectTapManager _direriObjectTapManager { get; init; }

    public override void ShowNow()
    {
        base.ShowNow();
        DireriGameData.Instance.lightObjectOff();
        DireriMirpoController.Instance.DestoryMirpo();
        AROn();
    }

    public override void HideNow()
    {
        base.HideNow();
        AROff();
    }

    // Nightfall can close the round from this page; the camera must not stay on.
    public override void Exit() => AROff();

    /// <summary>Starts the AR view. The page's controls stay hidden until the view asks for them.</summary>
    public void AROn()
    {
        _isAR = true;
        _arObject.Find<_AR_Armode_Control>()!.ChangeTitleLabel(_AR_Armode_Control.ARMODE_TYPEs.ARMODE_STATUS);
        _arObject.Active = true;
        _direriObjectTapManager._rayCamera = DireriObjectTapManager.enmRayCamera.AR;
        _direriObjectTapManager.isFindAnimation = true;
        _canvasGroup.Scaled(0);
    }

    public void AROff()
    {
        _isAR = false;
        _arObject.Active = false;
        _direriObjectTapManager._rayCamera = DireriObjectTapManager.enmRayCamera.Normal;
    }

    public void AR_UIon()
    {
        if (!_isAR)
            return;
        _canvasGroup.Alpha = 0;
        _canvasGroup.Scaled(1).FadeTo(1, PermanentData.fadeTime);
    }

    public void OnClickShotButton()
    {
        if (_isAR)
            PhotoButton.Shoot(this, _buttonShot, isShown => _canvasGroup.Alpha = isShown ? 1 : 0);
    }

    protected override void OnFirstUpdate() => _buttonShot.Clicked += OnClickShotButton;
}
