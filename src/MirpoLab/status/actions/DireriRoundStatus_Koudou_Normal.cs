using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The action view on the stage: the pet performs the selected action at once and at every tap.</summary>
public sealed class DireriRoundStatus_Koudou_Normal : DireriRoundStatus_Base
{
    public required Node _startPosition { get; init; }
    public required DireriObjectTapManager _direriObjectTapManager { get; init; }

    public override void ShowNow()
    {
        base.ShowNow();
        DireriGameData.Instance.lightObjectOff();
        DireriMirpoController.Instance.CreateCloneMirpo(0).SetParent(_startPosition);
        _direriObjectTapManager._rayCamera = DireriObjectTapManager.enmRayCamera.Normal;
        _direriObjectTapManager.isFindAnimation = true;
    }

    public void OnAnimationCallback(int anim, Action<int> animExecute) => animExecute(anim);
}
