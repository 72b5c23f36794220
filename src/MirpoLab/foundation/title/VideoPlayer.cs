/*
 * Opens a movie on Play and advances it on each update, with the soundtrack and the clock both
 * starting at the first frame that arrives.
 */
namespace MirpoLab.Foundation;

/// <summary>Plays a movie onto a surface, with its soundtrack.</summary>
public sealed class VideoPlayer : Component
{
    private IMovie? _movie;
    private double? _startedAt;

    /// <summary>Raised when the first frame is on the surface.</summary>
    public event Action? Started;

    public required string Path { get; init; }

    public required RawImage Surface { get; init; }

    public required string Soundtrack { get; init; }

    public required AudioSource Speaker { get; init; }

    public bool IsPlaying => _movie is { HasEnded: false };

    public void Play()
    {
        Stop();
        _movie = Device.Current.Movies.Open(Path);
    }

    public void Stop()
    {
        // The speaker is shared, so it is stopped only if this movie's soundtrack has begun. A
        // second Stop, such as the one from OnHide, leaves other sound alone.
        if (_startedAt is not null)
            Speaker.Stop();
        _movie?.Dispose();
        (_movie, _startedAt) = (null, null);
    }

    protected override void OnUpdate()
    {
        // Before the first frame _startedAt is null and the position stays 0.
        _movie?.AdvanceTo(Time.Seconds - _startedAt ?? 0);
        if (_startedAt is not null || _movie?.Frame is not { } frame)
            return;
        _startedAt = Time.Seconds;
        Surface.Texture = frame;
        Speaker.Play(Soundtrack);
        Started?.Invoke();
    }

    protected override void OnHide() => Stop();
}
