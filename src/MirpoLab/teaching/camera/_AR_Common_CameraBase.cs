namespace MirpoLab.Teaching;

/// <summary>A camera view: the preview right of the menu strip, the shutter's still picture, and the checks on it.</summary>
public abstract partial class _AR_Common_CameraBase : CameraBase
{
    public const int MENU_WIDTH = 348;

    private ICapture? _mWebCam;
    private Picture? _mTex2;
    private ReadingLayout _layout = ReadingLayout.Grains;

    public required RawImage mCameraImage { get; init; }
    public required MarkerLibrary mMarkerList { get; init; }

    /// <summary>Lies exactly over the camera's picture, for the controls of a camera that has any.</summary>
    public required Node mControls { get; init; }

    /// <summary>Whether the pointer is down on the camera's own controls, such as the pieces of the on-screen table.</summary>
    public bool IsTouched
    {
        get
        {
            var world = World.Current;
            if (!world.Input.Held)
                return false;
            for (var node = world.Ui.GraphicAt(world.Input.Pointer)?.Node; node is not null; node = node.Parent)
            {
                if (node == mControls)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The diagnostic text of the last box check.</summary>
    public string _mDebugText { get; private set; } = "";

    /// <summary>Tells the camera where the screen asks for candy.</summary>
    public void ShowGuide(ReadingLayout layout)
    {
        _layout = layout;
        _mWebCam?.ShowGuide(layout.ToGuide());
    }

    public void SetupWebCamSnapshot() => _mTex2 = _mWebCam?.Snapshot();

    /// <summary>The picture of the last shutter press; none when the camera had no frame then.</summary>
    public Picture? GetWebCamSnapshot() => _mTex2;

    /// <summary>The box in a rectangle of the snapshot. Whatever goes wrong, the answer is merely that there is none.</summary>
    public PACKAGE_TYPEs CheckPackage(BoxSlot slot)
    {
        var check = Examine(snapshot => new PackageCheck(mMarkerList, snapshot, slot));
        _mDebugText = check?.DebugText ?? "";
        return check?.Result ?? PACKAGE_TYPEs.PACKAGE_TYPE_NONE;
    }

    /// <summary>The grains on the grid in the snapshot; none when it cannot be read.</summary>
    public GrainCheck? CheckGrains() => Examine(snapshot => new GrainCheck(snapshot));

    protected override void OnCreate() => mMarkerList.PrepareInBackground();

    protected override void OnDestroy() => mMarkerList.Dispose();

    protected override void _SetupWebCamDevice()
    {
        if (_mWebCam is not null)
            return;
        _mWebCam = Device.Current.Camera.Open(mControls);
        mCameraImage.Texture = _mWebCam.Texture;
        _UpdateRawImage();
        ShowGuide(_layout);
    }

    protected override void ReleaseDevice()
    {
        _mWebCam?.Dispose();
        (_mWebCam, mCameraImage.Texture) = (null, null);
    }

    /// <summary>Leaves out the columns behind the menu strip, so that camera and design pixels coincide.</summary>
    private void _UpdateRawImage()
    {
        const float Hidden = (float)MENU_WIDTH / ICamera.Width;
        mCameraImage.Uv = new Rect(Hidden, 0, 1 - Hidden, 1);
    }

    private T? Examine<T>(Func<Picture, T> check) where T : class
    {
        try
        {
            return GetWebCamSnapshot() is { } snapshot ? check(snapshot) : null;
        }
        catch (Exception error)
        {
            // The child is waiting for an answer, so the screen has to get one.
            PlatformLog.Error($"The camera's picture could not be read: {error}");
            return null;
        }
    }
}
