namespace MirpoLab.Engine;

/// <summary>The shown components in tree order, listed again only after something was switched or moved.</summary>
public sealed class LiveComponents(Node root)
{
    private readonly List<Component> _shown = [];
    private bool _stale = true;
    private bool _running;

    /// <summary>For code that draws or casts rays. During a step it may hold components that are no longer shown.</summary>
    public IReadOnlyList<Component> Shown
    {
        get
        {
            if (_stale && !_running)
                Relist();
            return _shown;
        }
    }

    internal void Invalidate() => _stale = true;

    internal void RunFirstUpdates(World world)
    {
        // A first update may switch on further objects, whose own are due in the same frame.
        do
        {
            Run(world, static component =>
            {
                if (component.HasHadFirstUpdate)
                    return;
                component.HasHadFirstUpdate = true;
                component.OnFirstUpdate();
            }, includeNew: true);
        }
        while (_stale);
    }

    internal void Run(World world, Action<Component> step, bool includeNew = false)
    {
        var shown = Shown;
        _running = true;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].IsShown && (includeNew || shown[i].HasHadFirstUpdate))
                world.Guard(shown[i], step);
        }
        _running = false;
    }

    private void Relist()
    {
        _stale = false;
        _shown.Clear();
        Collect(root);
    }

    private void Collect(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsShown)
                _shown.Add(node.Components[i]);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Collect(node.Children[i]);
        }
    }
}
