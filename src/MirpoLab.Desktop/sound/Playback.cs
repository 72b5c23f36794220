namespace MirpoLab.Desktop;

/// <summary>One playing of a clip. The game's thread steers it; the sound thread advances it.</summary>
internal sealed class Playback(Clip clip, bool loop, float volume)
{
    /// <summary>The volume takes 10 ms to cross its whole range, because a jump would click.</summary>
    private const float GlidePerFrame = 100f / Mixer.SampleRate;

    private volatile float _volume = volume;
    private volatile bool _isStopped;
    private float _gain = volume;
    private int _position;

    public Clip Clip => clip;

    /// <summary>Music loops; effects and voices play once.</summary>
    public bool IsLoop => loop;

    public float Volume { set => _volume = value; }

    public bool IsPlaying => !_isStopped;

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next frames to a mix. False once there is nothing more to hear.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var target = _isStopped ? 0 : _volume;
        var isComplete = clip.IsComplete;
        var ready = clip.ReadyFrames;
        foreach (ref var frame in mix)
        {
            if (_position == ready)
            {
                if (!isComplete)
                    return IsPlaying;
                if (!loop || ready == 0)
                {
                    Stop();
                    return false;
                }
                _position = 0;
            }
            _gain = Math.Clamp(target, _gain - GlidePerFrame, _gain + GlidePerFrame);
            frame += clip[_position++] * _gain;
        }
        return IsPlaying || _gain > 0;
    }
}
