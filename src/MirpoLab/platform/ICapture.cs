namespace MirpoLab.Platform;

/// <summary>A running camera. Disposing of it releases the device.</summary>
public interface ICapture : IDisposable
{
    /// <summary>The live picture. It keeps itself up to date.</summary>
    Texture Texture { get; }

    /// <summary>Says which guide the screen shows, so that pieces on the on-screen table can snap to it.</summary>
    void ShowGuide(CameraGuide guide);

    /// <summary>A copy of the present frame; none before the first frame and once the camera is unplugged.</summary>
    Picture? Snapshot();
}
