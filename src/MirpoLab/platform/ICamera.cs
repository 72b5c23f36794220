namespace MirpoLab.Platform;

/// <summary>The machine's camera and the permission to use it.</summary>
public interface ICamera
{
    /// <summary>The size of every frame, whatever the camera's own.</summary>
    const int Width = 1920, Height = 1080;

    bool HasPermission { get; }

    /// <summary>Asks the player. The game is paused while the question is up and then hears a focus change.</summary>
    void RequestPermission();

    /// <summary>Starts the camera for still pictures.</summary>
    /// <param name="controls">
    /// An empty UI object of the frame's size that lies exactly over the frame's pixels, above the preview and below the
    /// screen's own controls. A camera that is played with the pointer puts its controls there.
    /// </param>
    ICapture Open(Node controls);

    /// <summary>Starts the camera for AR, with a fresh tracking of the room.</summary>
    /// <param name="controls">As for <see cref="Open"/>, but filling the screen.</param>
    IArSession OpenAr(Node controls);
}
