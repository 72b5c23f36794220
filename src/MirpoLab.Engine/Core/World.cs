namespace MirpoLab.Engine;

/// <summary>The running engine: one scene tree, its clock and input, and the order of work in a frame.</summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly Dictionary<string, Func<Node>> _scenes = [];
    private readonly CallbackQueue _posted = new();
    private readonly CallbackQueue _endOfFrame = new();
    private readonly List<Action> _removals = [];
    private string? _nextScene;

    public World(WorldSettings settings)
    {
        _current = this;
        Settings = settings;
        Random = settings.Random;
        Clock = new FrameClock(settings.Clock);
        Assets = new Assets(settings.Assets);
        Root = new Node("world") { World = this };
        Components = new LiveComponents(Root);
    }

    /// <summary>Raised with the scene's name once its components have been created and shown.</summary>
    public event Action<string>? SceneLoaded;

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldSettings Settings { get; }
    public Node Root { get; }
    public Assets Assets { get; }
    public Random Random { get; }
    public Input Input { get; } = new();
    public UiEvents Ui { get; } = new();
    public LiveComponents Components { get; }
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>The light that falls on all of the main 3D space; see <see cref="Light"/>.</summary>
    public float AmbientIntensity { get; set; } = Light.FullAmbient;

    /// <summary>What draws the frames; none when the world runs unseen.</summary>
    public IDisplay? Display { get; set; }

    /// <summary>The screen's size in pixels, fixed for the run.</summary>
    public Vector2 ScreenSize => new(Settings.ScreenWidth, Settings.ScreenHeight);

    public string SceneName { get; private set; } = "";

    /// <summary>The root of the loaded scene.</summary>
    public Node Scene { get; private set; } = new("no scene");

    /// <summary>The overlay that holds the game paused, if any.</summary>
    public Node? PausedBy { get; private set; }

    internal FrameClock Clock { get; }
    internal List<Routine> Routines { get; } = [];
    internal List<Tween> Tweens { get; } = [];

    public void AddScene(string name, Func<Node> build) => _scenes[name] = build;

    /// <summary>Replaces the scene before the next frame starts.</summary>
    public void LoadScene(string name) => _nextScene = name;

    /// <summary>The first component of a type on an active object, in tree order.</summary>
    public T? Find<T>() where T : class => Root.Find<T>(activeOnly: true);

    /// <summary>Runs a callback on the main thread early in the next frame. Safe from any thread.</summary>
    public void Post(Action callback) => _posted.Add(callback);

    /// <summary>Runs a callback once this frame has been drawn, unless its owner is destroyed first.</summary>
    public void AtEndOfFrame(Component owner, Action callback) => _endOfFrame.Add(() =>
    {
        if (!owner.IsDestroyed)
            callback();
    });

    /// <summary>Shows an overlay that alone takes input; nothing else runs and no time passes until <see cref="Resume"/>.</summary>
    public void Pause(Node overlay)
    {
        PausedBy?.Destroy();
        PausedBy = overlay.SurviveSceneLoads();
        ReportFocus(false);
    }

    public void Resume()
    {
        PausedBy?.Destroy();
        PausedBy = null;
        ReportFocus(true);
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        if (PausedBy is null)
            LoadPendingScene();
        Clock.Tick(paused: PausedBy is not null);
        Input.BeginFrame();
        Ui.Dispatch(Input, PausedBy ?? Root);
        if (PausedBy is null)
            Simulate();
        Display?.Draw(this);
        _endOfFrame.Run(this);
        RemoveDestroyed();
    }

    public void Dispose()
    {
        foreach (var child in Root.Children.ToArray())
            child.Destroy();
        RemoveDestroyed();
        if (_current == this)
            _current = null;
    }

    /// <summary>Runs game code so that a fault in it is reported and the frame goes on.</summary>
    internal void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception error) when (!Settings.StopOnFault)
        {
            Settings.Log.Error(error.ToString());
        }
    }

    internal void RemoveAfterFrame(Action removal) => _removals.Add(removal);

    private void Simulate()
    {
        _posted.Run(this);
        Components.RunFirstUpdates(this);
        Components.Run(this, static component => component.OnUpdate());
        Advance(Routines, static routine => routine.Resume(), static routine => !routine.IsRunning);
        Advance(Tweens, static tween => tween.Tick(), static tween => !tween.IsRunning);

        // What was switched on above gets its first update now, so that it is never drawn unprepared.
        Components.RunFirstUpdates(this);
        Components.Run(this, static component => component.OnAnimate());
        Components.Run(this, static component => component.OnLateUpdate());
    }

    private void Advance<T>(List<T> running, Action<T> step, Predicate<T> hasEnded)
    {
        for (var i = 0; i < running.Count; i++)
            Guard(running[i], step);
        running.RemoveAll(hasEnded);
    }

    private void ReportFocus(bool hasFocus)
    {
        foreach (var component in Root.FindAll<Component>(activeOnly: true).ToArray())
            Guard(component, each => each.OnFocusChanged(hasFocus));
    }

    private void LoadPendingScene()
    {
        if (_nextScene is not { } name)
            return;
        _nextScene = null;
        Scene.Destroy();
        RemoveDestroyed();
        Tweens.ForEach(tween => tween.Stop());

        // The screen is covered now, so a full collection goes unseen.
        GC.Collect();
        SceneName = name;
        AmbientIntensity = Light.FullAmbient;
        Scene = _scenes[name]();
        Scene.SetParent(Root);
        Guard(name, loaded => SceneLoaded?.Invoke(loaded));
    }

    private void RemoveDestroyed()
    {
        for (var i = 0; i < _removals.Count; i++)
            Guard(_removals[i], static removal => removal());
        _removals.Clear();
    }
}
