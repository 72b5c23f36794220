using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.Teaching;

// What the camera looks for: grains or boxes, and the boxes in which layout.
public sealed partial class _AR_Learning_Control
{
    private CAMERA_MODEs _mCameraMode;

    /// <summary>An index into <see cref="BoxLayouts"/>, so the same number is another guide after the first reading.</summary>
    private int _mPackageType;

    public enum CAMERA_MODEs
    {
        CAMERA_MODE_BALL,
        CAMERA_MODE_PACKAGE,
    }

    public required Button mBtnChangeCamera { get; init; }

    /// <summary>Shows the mode that its button switches to.</summary>
    public required Image mImgChangeCameraLabel { get; init; }

    public required Image mImgTime { get; init; }
    public required Button mBtnChangePackage { get; init; }

    /// <summary>The guide for one large lying box; <see cref="mImgPackageGuide"/> shows all others.</summary>
    public required Image mImgFirstPackageGuide { get; init; }

    public required Image mImgFirstPackageGuideLabel { get; init; }
    public required Image mImgPackageGuide { get; init; }
    public required Node mBallCameraLayer { get; init; }
    public required Node mPackageCameraLayer { get; init; }

    /// <summary>What the shutter would read now.</summary>
    public ReadingLayout Layout => IsBoxMode ? BoxLayouts[_mPackageType] : ReadingLayout.Grains;

    private bool IsBoxMode => _mCameraMode == CAMERA_MODEs.CAMERA_MODE_PACKAGE;
    private bool IsFirstReading => _mCommandList.Count == 0;
    private IReadOnlyList<ReadingLayout> BoxLayouts => IsFirstReading ? ReadingLayout.First : ReadingLayout.Second;

    /// <summary>Redraws the step label and, in box mode, returns to the first guide of the present step.</summary>
    public void UpdateGuide() => ChangeCameraMode(_mCameraMode);

    public void ChangeCameraMode(CAMERA_MODEs mode)
    {
        _mCameraMode = mode;
        mImgChangeCameraLabel.Sprite = Assets.Texture(IsBoxMode ? LearningArt.ToGrainsLabel : LearningArt.ToBoxesLabel);
        mImgTime.Sprite = Assets.Texture(LearningArt.Step(IsFirstReading ? 1 : 2));
        (mBallCameraLayer.Active, mPackageCameraLayer.Active) = (!IsBoxMode, IsBoxMode);
        if (IsBoxMode)
            ChangePackageType(0);
        else
            mLearningUI.ShowGuide(Layout);
    }

    public void ChangePackageType(int type)
    {
        _mPackageType = type;
        var guide = Layout.IsOneLyingBox ? mImgFirstPackageGuide : mImgPackageGuide;
        guide.Sprite = Assets.Texture(LearningArt.Guide(Layout));
        (mImgFirstPackageGuide.Node.Active, mImgPackageGuide.Node.Active) = (Layout.IsOneLyingBox, !Layout.IsOneLyingBox);
        mBtnChangePackage.Image!.Sprite = Assets.Texture(LearningArt.GuideButton(Layout));
        mImgFirstPackageGuideLabel.Node.Active = IsFirstReading;
        if (IsFirstReading)
            mImgFirstPackageGuideLabel.Sprite = Assets.Texture(LearningArt.GuideLabel(Layout));
        mLearningUI.ShowGuide(Layout);
    }

    public void OnBtnChangeCameraClick()
    {
        Acknowledge(enmSe.ButtonClick);
        ChangeCameraMode(IsBoxMode ? CAMERA_MODEs.CAMERA_MODE_BALL : CAMERA_MODEs.CAMERA_MODE_PACKAGE);
        if (!IsBoxMode)
            return;
        _mPackageInfoLabelId = -1;
        UpdatePackageLabel();
    }

    public void OnBtnChangePackageClick()
    {
        Acknowledge(enmSe.ButtonClick);
        ChangePackageType((_mPackageType + 1) % BoxLayouts.Count);
    }
}
