/*
 * Plays nothing and only keeps the time at which the clip would end, so that playing is a
 * comparison with the world's clock.
 */
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>A source of <see cref="SilentSound"/>.</summary>
public sealed class SilentSource(SilentSound sound) : IAudioSource
{
    private double _endsAt;

    public float Volume { get; set; } = 1;

    /// <summary>The clip that was started last.</summary>
    public string Path { get; private set; } = "";

    public bool IsPlaying => Time.Seconds < _endsAt;

    public void Play(string path, bool loop = false)
    {
        Path = path;
        // A loop's length is not looked up; it lasts until Stop or the next Play.
        _endsAt = loop ? double.PositiveInfinity : Time.Seconds + sound.LengthOf(path);
        sound.OnStarted(this);
    }

    public void Stop() => _endsAt = 0;

    public void Dispose() => Stop();
}
