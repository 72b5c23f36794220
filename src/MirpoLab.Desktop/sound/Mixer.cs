using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>Sums whatever is playing into stereo frames. Clips are decoded in the background when first asked for.</summary>
public sealed class Mixer(ILog log) : ISound
{
    public const int SampleRate = 44100;

    /// <summary>Just under -1 dBFS. A pile of effects is turned down to this instead of clipping.</summary>
    internal const float Ceiling = 0.89f;
    private const float RecoveryPerFrame = 2f / SampleRate;

    /// <summary>
    /// How far the music steps back while two effects or voices sound at once, as when a child taps the pet and then a button:
    /// their peaks and the music's would otherwise pass the ceiling together. It leans back within 5 ms and returns over 0.4 s.
    /// </summary>
    private const float MakingWay = 0.35f;
    private const float LeanPerFrame = (1 - MakingWay) / (0.005f * SampleRate), ReturnPerFrame = (1 - MakingWay) / (0.4f * SampleRate);

    /// <summary>
    /// A clip longer than this is a tune: decoded, each takes 8 to 13 MB. Only the tunes that are still heard are kept, and a
    /// tune asked for again is decoded again, which goes far faster than it plays. Effects are short and come back often.
    /// </summary>
    private const int LongestKeptFrames = 10 * SampleRate;

    private readonly Dictionary<string, Clip> _clips = [];
    private readonly List<Playback> _playing = [];
    private readonly Lock _lock = new();
    private Vector2[] _music = [];
    private float _limit = 1, _musicGain = 1;

    /// <summary>What the ceiling leaves of the mix just now: 1 while it turns nothing down.</summary>
    internal float Limit => _limit;

    public bool HasClip(string path) => _clips.ContainsKey(path) || File.Exists(Clip.FileOf(path));

    public IAudioSource CreateSource() => new MixerSource(this);

    /// <summary>Fills a buffer with the next frames. Called on the sound thread.</summary>
    public void Mix(Span<Vector2> frames)
    {
        if (_music.Length < frames.Length)
            _music = new Vector2[frames.Length];
        var music = _music.AsSpan(0, frames.Length);
        var sounds = AddPlaying(frames, music);

        var musicTarget = sounds >= 2 ? MakingWay : 1;
        for (var i = 0; i < frames.Length; i++)
        {
            _musicGain = Math.Clamp(musicTarget, _musicGain - LeanPerFrame, _musicGain + ReturnPerFrame);
            ref var frame = ref frames[i];
            frame += music[i] * _musicGain;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limit = Math.Min(_limit + RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            frame *= _limit;
        }
    }

    /// <summary>Adds the music and the effects and voices apart, and says how many of the latter are sounding.</summary>
    private int AddPlaying(Span<Vector2> sounds, Span<Vector2> music)
    {
        sounds.Clear();
        music.Clear();
        var count = 0;
        lock (_lock)
        {
            for (var i = _playing.Count - 1; i >= 0; i--)
            {
                var playback = _playing[i];
                if (!playback.AddTo(playback.IsLoop ? music : sounds))
                    _playing.RemoveAt(i);
                else if (!playback.IsLoop)
                    count++;
            }
        }
        return count;
    }

    internal Playback Start(string path, bool loop, float volume)
    {
        var playback = new Playback(Open(path), loop, volume);
        lock (_lock)
        {
            _playing.Add(playback);
            ForgetSilentTunes();
        }
        return playback;
    }

    /// <summary>The clip at a path; it may still be decoding.</summary>
    internal Clip Open(string path)
    {
        if (_clips.TryGetValue(path, out var known))
            return known;

        var clip = _clips[path] = new Clip();
        Task.Run(() => clip.Decode(Clip.FileOf(path))).ContinueWith(
            failed => log.Error($"Cannot play '{path}': {failed.Exception!.GetBaseException().Message}"),
            TaskContinuationOptions.OnlyOnFaulted);
        return clip;
    }

    // Under the lock: the sound thread lets go of a playback once it has died away.
    private void ForgetSilentTunes()
    {
        foreach (var (path, clip) in _clips)
        {
            if (clip.Frames > LongestKeptFrames && !_playing.Exists(playback => playback.Clip == clip))
                _clips.Remove(path);
        }
    }
}
