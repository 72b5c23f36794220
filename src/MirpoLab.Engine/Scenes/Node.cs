namespace MirpoLab.Engine;

/// <summary>An object of the scene tree: a name, a place, components and children.</summary>
public sealed partial class Node(string name) : ISceneItem
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>This object's own switch. Setting it runs the shown or hidden steps below it at once.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            if (Parent is { ActiveInTree: true })
                SyncSteps();
        }
    }

    /// <summary>True when the object is in a running world and it and all above it are switched on.</summary>
    public bool ActiveInTree => _active && !IsDestroyed && (Parent?.ActiveInTree ?? World is not null);

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node ISceneItem.Node => this;

    /// <summary>Set on a world's root only.</summary>
    internal World? World { get; init; }

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Create();
        component.SyncShown();
        return component;
    }

    /// <summary>Makes this the last child of another object, keeping its local position, rotation and scale.</summary>
    public void SetParent(Node parent)
    {
        var wasLive = ActiveInTree;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (!wasLive && !ActiveInTree)
            return;
        World.Current.Components.Invalidate();
        SyncSteps();
    }

    /// <summary>Moves this object out of its scene, so that it outlives it.</summary>
    public Node SurviveSceneLoads()
    {
        SetParent(World.Current.Root);
        return this;
    }

    /// <summary>Hides this object and all below it now, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        foreach (var component in FindAll<Component>().ToArray())
            component.Destroy();
        World.Current.RemoveAfterFrame(() => Parent?._children.Remove(this));
    }

    /// <summary>The first component of a type on this object itself.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }
        return null;
    }

    /// <summary>The first component of a type on this object or below it.</summary>
    public T? Find<T>(bool activeOnly = false) where T : class
    {
        if (activeOnly && !_active)
            return null;
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Find<T>(activeOnly);
        return found;
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on this object and below it, in tree order.</summary>
    public IEnumerable<T> FindAll<T>(bool activeOnly = false) where T : class =>
        Subtree(activeOnly).SelectMany(node => node._components).Where(each => !each.IsDestroyed).OfType<T>();

    /// <summary>The object at a path of names such as "body/eye" below this one.</summary>
    public Node? Child(string path) => path.Split('/').Aggregate<string, Node?>(
        this, (node, step) => node?._children.Find(child => child.Name == step && !child.IsDestroyed));

    /// <summary>This object and all below it, in tree order.</summary>
    public List<Node> Subtree(bool activeOnly = false)
    {
        List<Node> nodes = [];
        Collect(nodes, activeOnly);
        return nodes;
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);

    private void Collect(List<Node> nodes, bool activeOnly)
    {
        if (activeOnly && !_active)
            return;
        nodes.Add(this);
        foreach (var child in _children)
            child.Collect(nodes, activeOnly);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(static child => child.MarkDestroyed());
    }

    // Steps may switch, add or move objects, so they run over a copy and each checks its own state again.
    private void SyncSteps()
    {
        List<Component> affected = [.. _components];
        foreach (var child in _children)
            affected.AddRange(child.FindAll<Component>(activeOnly: true));
        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.SyncShown());
    }
}
