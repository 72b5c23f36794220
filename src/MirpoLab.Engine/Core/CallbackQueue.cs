using System.Collections.Concurrent;

namespace MirpoLab.Engine;

/// <summary>Callbacks that wait for one point of the frame. Those added while the queue runs wait for its next run.</summary>
internal sealed class CallbackQueue
{
    private readonly ConcurrentQueue<Action> _waiting = new();

    public void Add(Action callback) => _waiting.Enqueue(callback);

    public void Run(World world)
    {
        for (var left = _waiting.Count; left > 0 && _waiting.TryDequeue(out var callback); left--)
            world.Guard(callback, static each => each());
    }
}
