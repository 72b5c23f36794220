using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The game's camera on a desktop: a webcam, a file or the table. Only a webcam needs the player's permission.</summary>
/// <param name="inRealTime">False under a manual clock: frames then come in step with the game's.</param>
public sealed class DesktopCamera(CameraChoice choice, bool inRealTime) : ICamera, IDisposable
{
    private readonly IFeedDriver _driver = inRealTime ? new ThreadedFeedDriver() : new SteppedFeedDriver();
    private CameraChoice _choice = choice;
    private CameraStream? _open;

    public bool HasPermission { get; private set; } = choice is CameraChoice.Table or CameraChoice.File;

    public void RequestPermission()
    {
        if (_choice is CameraChoice.Webcam)
            SystemDialogs.AskForCamera(useWebcam: () => Allow(_choice), useTable: () => Allow(new CameraChoice.Table()));
    }

    public ICapture Open(Node controls) => Start(new StillCapture { Driver = _driver }, controls);

    public IArSession OpenAr(Node controls) => Start(new ArSession { Driver = _driver }, controls);

    /// <summary>Waits until the device is released. The world, which holds the views, is disposed of first.</summary>
    public void Dispose() => _driver.Finish();

    private void Allow(CameraChoice chosen) => (_choice, HasPermission) = (chosen, true);

    private T Start<T>(T stream, Node controls) where T : CameraStream
    {
        _open?.Dispose();
        _open = stream;
        controls.With(stream.Filling());
        switch (_choice)
        {
            case CameraChoice.Webcam webcam:
                stream.Use(webcam.ToString(), () => VideoReader.OpenWebcam(webcam.Index));
                break;
            case CameraChoice.File file:
                stream.Use(file.ToString(), () => VideoReader.OpenFile(file.FullPath));
                break;
            default:
                stream.UseTable();
                break;
        }
        return stream;
    }
}
