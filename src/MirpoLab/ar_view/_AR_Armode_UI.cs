namespace MirpoLab.ArView;

/// <summary>The camera view of AR: runs the session and keeps the scene's AR camera where the real one is.</summary>
public sealed class _AR_Armode_UI : CameraBase
{
    private IArSession? mARSession;

    public required Camera mArCamera { get; init; }

    /// <summary>Where the session's origin lies in the scene.</summary>
    public required Vector3 Origin { get; init; }

    /// <summary>Shown in place of the camera's picture while there is no session.</summary>
    public required Node mNoCamera { get; init; }

    /// <summary>Whether a camera's pictures come, so that a surface could be found in them.</summary>
    public bool IsRunning => mARSession is not null;

    private static Vector2 FrameSize => new(ICamera.Width, ICamera.Height);

    /// <summary>Screen pixels to a pixel of the frame, which covers the screen.</summary>
    private static float Cover => MathF.Max(World.Current.ScreenSize.X / FrameSize.X, World.Current.ScreenSize.Y / FrameSize.Y);

    /// <summary>Where the ray through a screen point meets the tracked surface.</summary>
    public Vector3? Raycast(Vector2 screenPoint)
    {
        var fromCentre = (screenPoint - (World.Current.ScreenSize / 2)) / Cover;
        return mARSession?.Raycast((FrameSize / 2) + (fromCentre * new Vector2(1, -1))) + Origin;
    }

    /// <summary>Keeps a point that was hit on its spot from now on.</summary>
    public void AnchorAt(Vector3 point) => mARSession?.AnchorAt(point - Origin);

    protected override void OnShow()
    {
        mArCamera.Node.Active = true;
        mArCamera.Node.Position = Origin;
        base.OnShow();
    }

    protected override void OnHide()
    {
        base.OnHide();
        mArCamera.Node.Active = false;
    }

    protected override void OnLateUpdate()
    {
        if (mARSession?.CameraPose is { } pose)
            (mArCamera.Node.Position, mArCamera.Node.Rotation) = (pose.Position + Origin, pose.Rotation);
    }

    protected override void _SetupWebCamDevice()
    {
        mARSession ??= Device.Current.Camera.OpenAr(Node);
        mArCamera.Background = mARSession.Texture;
        mNoCamera.Active = false;

        // A screen wider than the frame cuts its top and bottom off, and the scene's view narrows with it.
        var share = World.Current.ScreenSize.Y / (FrameSize.Y * Cover);
        var halfAngle = MathF.Atan(share * MathF.Tan(float.DegreesToRadians(mARSession.FieldOfView / 2)));
        mArCamera.FieldOfView = 2 * float.RadiansToDegrees(halfAngle);
    }

    protected override void ReleaseDevice()
    {
        mARSession?.Dispose();
        mARSession = null;
        mArCamera.Background = null;
        mNoCamera.Active = true;
    }
}
