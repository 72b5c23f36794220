namespace MirpoLab.Engine;

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>. The world calls its steps in tree order.</summary>
public abstract class Component : ISceneItem
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;
    private List<Routine>? _routines;

    /// <summary>The object that carries this component. One that was never added gets an object of its own.</summary>
    public Node Node => _node ?? new Node(GetType().Name).Add(this)._node!;

    /// <summary>Switches this component alone; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Create();
            SyncShown();
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>True between the shown step and the hidden step.</summary>
    public bool IsShown { get; private set; }

    internal bool HasHadFirstUpdate { get; set; }

    private bool IsOnActiveNode => !IsDestroyed && _node is { ActiveInTree: true };

    /// <summary>Runs an iterator up to its first wait, then on in later frames until the object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsOnActiveNode)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static each => !each.IsRunning);
        _routines.Add(routine);
        World.Current.Routines.Add(routine);
        World.Current.Guard(routine, static started => started.Resume());
        return routine;
    }

    public void StopRoutines() => _routines?.ForEach(static routine => routine.Stop());

    /// <summary>Hides this component now and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncShown();
        World.Current.RemoveAfterFrame(() =>
        {
            Node.Remove(this);
            if (_created)
                OnDestroy();
        });
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on '{_node.Name}'.");

    internal void Create()
    {
        if (_created || !IsOnActiveNode)
            return;
        _created = true;
        World.Current.Guard(this, static component => component.OnCreate());
    }

    internal void SyncShown()
    {
        var active = IsOnActiveNode;
        if (!active)
            StopRoutines();
        if (IsShown == (active && _enabled && _created))
            return;

        IsShown = !IsShown;
        World.Current.Components.Invalidate();
        World.Current.Guard<Component>(this, IsShown ? static each => each.OnShow() : static each => each.OnHide());
    }

    /// <summary>Once, the first time the object is active in the tree, before anything switched on with it is shown.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnShow() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected internal virtual void OnFirstUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each frame after routines and tweens: the step of animators and particles.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>When a system dialog takes the focus from the game or gives it back.</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }
}
