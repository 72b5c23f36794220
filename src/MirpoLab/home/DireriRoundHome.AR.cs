using MirpoLab.ArView;
using static MirpoLab.Home.DireriObjectTapManager;

namespace MirpoLab.Home;

// The home round with the pet in the real room.
public sealed partial class DireriRoundHome
{
    public required Button _buttonAR, _buttonShot;

    /// <summary>The AR button's face outside AR and inside it.</summary>
    public required Texture _arbutton_ARSprite, _arbutton_NormalSprite;

    public required Label _arButtonCaption;
    public required Node _arObject;

    private bool _isAR;
    private Tween? _lateRequest;
    private Tween? _lateTip;

    public void OnClickARButton()
    {
        PlayClick();
        if (_isAR)
        {
            ReturnToStage();
            return;
        }
        Pet.DestoryMirpo();
        _stageObject.Active = false;
        AROn();
    }

    /// <summary>Opens the AR view. The round's controls stay hidden until the view calls <see cref="AR_UIon"/>.</summary>
    public void AROn()
    {
        _arObject.Find<_AR_Armode_Control>()!.ChangeTitleLabel(_AR_Armode_Control.ARMODE_TYPEs.ARMODE_TOP);
        SetAR(true);
        SystemManager.Instance.ShowButtons(false);
    }

    public void AROff()
    {
        SetAR(false);
        DrawInformation();
    }

    public void AR_UIon()
    {
        if (!_isAR || _canvasGroup is not { } controls)
            return;
        controls.Scaled(1).Alpha = 0;

        // The tip lies where the notice has its title, so it waits until the notice has gone.
        _lateTip = Tween.Delay(_AR_Armode_Control.NoticeFadeTime, DrawInformation);
        controls.FadeTo(1, PermanentData.fadeTime).Then(() => SystemManager.Instance.ShowButtons(true));
    }

    public void OnClickShotButton()
    {
        if (_isAR)
            PhotoButton.Shoot(this, _buttonShot, ShowControls);
    }

    private void ShowControls(bool areShown)
    {
        _canvasGroup?.Alpha = areShown ? 1 : 0;
        SystemManager.Instance.ShowButtons(areShown);
    }

    private void SetAR(bool on)
    {
        _lateRequest?.Stop();
        _lateTip?.Stop();

        // A tip still showing was for the screen that is left; the next one is chosen for the new one.
        _direriHomeInformation.Node.Active = false;
        _isAR = _direriHomeInformation.isAR = on;
        _buttonAR.Image?.Sprite = on ? _arbutton_NormalSprite : _arbutton_ARSprite;
        _arButtonCaption.Text = on ? "もどる" : "AR";
        _buttonShot.Node.Active = on;
        _direriObjectTapManager._rayCamera = on ? enmRayCamera.AR : enmRayCamera.Normal;

        // Night can end AR before the view has brought the controls back.
        _canvasGroup?.Scaled(on ? 0 : 1);
        _arObject.Active = on;
    }

    private void ReturnToStage()
    {
        _stageObject.Active = true;
        AROff();
        CreateMirpo();
    }

    /// <summary>From AR, gives the camera time to close before the next round opens it again.</summary>
    private void AskForCameraRound(enmStatus round)
    {
        if (!_isAR)
        {
            AskFor(round);
            return;
        }
        PlayClick();
        ReturnToStage();
        _lateRequest = Tween.Delay(PermanentData.arButtonDelayTime, () =>
        {
            // Nine o'clock may have struck meanwhile, and no camera round opens over the pet's night.
            if (Sleeping.Instance.GetTime() != Sleeping.enmTime.Midnight)
                _roundBase_SetNextStatus(round);
        });
    }
}
