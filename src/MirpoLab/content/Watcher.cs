namespace MirpoLab.Content;

/// <summary>Keeps a piece of scenery in step with a value: applies it before the first drawing and after every change.</summary>
public sealed class Watcher<T>(Func<T> read, Action<T> apply) : Component
{
    private bool _hasApplied;
    private T? _applied;

    protected override void OnLateUpdate()
    {
        var value = read();
        if (_hasApplied && EqualityComparer<T>.Default.Equals(value, _applied))
            return;
        (_hasApplied, _applied) = (true, value);
        apply(value);
    }
}
