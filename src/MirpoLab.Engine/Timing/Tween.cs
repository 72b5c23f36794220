namespace MirpoLab.Engine;

/// <summary>A change over time. It starts when made, outlives a switch-off, and ends with its scene or its target.</summary>
public sealed class Tween
{
    private readonly Action<float>? _apply;
    private readonly float _duration;
    private readonly Node? _target;
    private double _start = Time.Elapsed;
    private Func<float, float> _ease = Ease.OutQuad;
    private Action? _onComplete;
    private Tween[] _members = [];

    /// <param name="apply">Called each frame with the eased progress, which ends at exactly 1.</param>
    internal Tween(float duration, Action<float>? apply, Node? target = null)
    {
        (_duration, _apply, _target) = (duration, apply, target);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public static Tween Value(float from, float to, float duration, Action<float> apply) =>
        new(duration, progress => apply(float.Lerp(from, to, progress)));

    /// <summary>A delayed call. Even with no delay it never runs inside this call.</summary>
    public static Tween Delay(float seconds, Action callback) => new Tween(seconds, null).Then(callback);

    /// <summary>A sequence that completes when all its members have, and stops them when it is stopped.</summary>
    public static Tween Together(params Tween[] members) => new(0, null) { _members = members };

    /// <summary>Stops every fade, move and scaling of an object, without completing them.</summary>
    public static void StopAll(ISceneItem target) => World.Current.Tweens.ForEach(tween =>
    {
        if (tween._target == target.Node)
            tween.Stop();
    });

    /// <summary>Replaces the default ease, out-quad.</summary>
    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Holds the start back; the value to start from is still the one at the tween's making.</summary>
    public Tween After(float seconds)
    {
        _start += seconds;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    public void Stop()
    {
        IsRunning = false;
        foreach (var member in _members)
            member.Stop();
    }

    internal void Tick()
    {
        if (_target is { IsDestroyed: true })
            Stop();
        var elapsed = Time.Elapsed - _start;
        if (!IsRunning || elapsed < 0 || Array.Exists(_members, static member => member.IsRunning))
            return;

        if (elapsed + Time.Slack < _duration)
        {
            _apply?.Invoke(_ease((float)elapsed / _duration));
            return;
        }
        IsRunning = false;
        _apply?.Invoke(1);
        _onComplete?.Invoke();
    }
}
