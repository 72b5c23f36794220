/*
 * Plays one clip at a time by holding the playback that the mixer started last, and passes volume
 * changes and stops on to it.
 */
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>A source that is heard through a <see cref="Mixer"/>.</summary>
internal sealed class MixerSource(Mixer mixer) : IAudioSource
{
    private Playback? _playback;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _playback?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => _playback is { IsPlaying: true };

    public void Play(string path, bool loop = false)
    {
        // The old playback fades out in the mixer while the new one starts.
        Stop();
        _playback = mixer.Start(path, loop, Volume);
    }

    public void Stop() => _playback?.Stop();

    public void Dispose() => Stop();
}
