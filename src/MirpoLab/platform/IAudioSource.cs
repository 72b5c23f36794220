namespace MirpoLab.Platform;

/// <summary>Plays one clip at a time, mixed with all other sources. Disposing of it stops it.</summary>
public interface IAudioSource : IDisposable
{
    /// <summary>From 0 to 1; 1 at first.</summary>
    float Volume { get; set; }

    bool IsPlaying { get; }

    /// <summary>Starts a clip from its beginning, in place of whatever was playing.</summary>
    void Play(string path, bool loop = false);

    void Stop();
}
