namespace MirpoLab.Platform;

/// <summary>The start that every camera view shares: get the permission, then open the device or explain the refusal.</summary>
public abstract class CameraBase : Component
{
    public const string PermissionMessage =
        "「ミルポラボ」ではペルナの読み取りやミルポちゃんのAR表示にカメラを使用します。\nアプリのせってい画面からカメラにアクセスすることを許可してください。";

    private const float LongestPermissionWait = 0.5f;

    private bool isRequesting;
    private int _startsAndStops;
    private Routine? _start;

    /// <summary>Starts the camera, though never before this call has returned.</summary>
    public void OnEnableCamera()
    {
        var ticket = ++_startsAndStops;
        World.Current.Post(() =>
        {
            if (ticket == _startsAndStops && _start is not { IsRunning: true })
                _start = StartRoutine(SetupWebCam());
        });
    }

    /// <summary>Stops the camera, and any start that is still on its way.</summary>
    public void OnDisableCamera()
    {
        _startsAndStops++;
        _start?.Stop();
        ReleaseDevice();
    }

    /// <summary>Opens the device; the permission is held. It may be open already.</summary>
    protected abstract void _SetupWebCamDevice();

    /// <summary>Closes the device if it is open.</summary>
    protected abstract void ReleaseDevice();

    protected override void OnShow() => OnEnableCamera();

    protected override void OnHide() => OnDisableCamera();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (isRequesting && hasFocus)
            StartRoutine(EndRequestNextFrame());
    }

    private IEnumerable<Wait> SetupWebCam()
    {
        var device = Device.Current;
        if (!device.Camera.HasPermission)
            yield return Wait.For(RequestUserPermission());

        if (device.Camera.HasPermission)
            _SetupWebCamDevice();
        else
            device.Alerts.Show(PermissionMessage);
    }

    private IEnumerable<Wait> RequestUserPermission()
    {
        isRequesting = true;
        Device.Current.Camera.RequestPermission();
        for (var elapsed = 0f; isRequesting && elapsed <= LongestPermissionWait; elapsed += Time.Delta)
            yield return Wait.Frame;
        isRequesting = false;
    }

    private IEnumerable<Wait> EndRequestNextFrame()
    {
        yield return Wait.Frame;
        isRequesting = false;
    }
}
