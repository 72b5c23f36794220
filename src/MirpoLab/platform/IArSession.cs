namespace MirpoLab.Platform;

/// <summary>A running camera that follows a level surface, which lies at y = 0. Disposing of it releases the device.</summary>
public interface IArSession : IDisposable
{
    /// <summary>The live picture, always the frame that <see cref="CameraPose"/> belongs to.</summary>
    Texture Texture { get; }

    /// <summary>Where the camera is, in metres. It holds still while the surface is lost.</summary>
    CameraPose CameraPose { get; }

    /// <summary>The frame's vertical angle, in degrees.</summary>
    float FieldOfView { get; }

    /// <summary>Where the ray through a frame pixel (from the top left) meets the surface, if it is tracked there.</summary>
    Vector3? Raycast(Vector2 framePoint);

    /// <summary>From now on keeps a point of the surface on its spot in the picture.</summary>
    void AnchorAt(Vector3 point);
}
