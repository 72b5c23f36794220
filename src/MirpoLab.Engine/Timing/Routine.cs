/*
 * Runs nested iterators as a stack: Resume advances the top one while the current wait is over,
 * and an empty stack means that the routine has ended.
 */
namespace MirpoLab.Engine;

/// <summary>A running iterator of <see cref="Wait"/>s, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    private Wait _wait;

    internal Routine(IEnumerable<Wait> steps) => _nesting.Push(steps.GetEnumerator());

    public bool IsRunning => _nesting.Count > 0;

    public void Stop() => _nesting.Clear();

    internal void Resume()
    {
        try
        {
            while (IsRunning && _wait.IsOver)
                RunToNextWait();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    private void RunToNextWait()
    {
        var steps = _nesting.Peek();
        var hasMore = steps.MoveNext();
        // The step itself may have called Stop, and popping the emptied stack would then throw.
        if (!IsRunning)
            return;

        // A default wait is already over, so the outer iterator goes on within the same Resume.
        _wait = hasMore ? steps.Current : default;
        if (!hasMore)
            _nesting.Pop();
        else if (_wait.Nested is { } nested)
            _nesting.Push(nested.GetEnumerator());
    }
}
