using static MirpoLab.Content.Widgets;

namespace MirpoLab.Home;

/// <summary>The skeleton of the main scene, and the objects in it that several areas build on.</summary>
internal sealed class SceneFrame
{
    public SceneFrame()
    {
        var uiCamera = new Camera { IsOrthographic = true };
        GameData = new DireriGameData { cameraMain = MainCamera, cameraAR = ArCamera, rayBlock = RayBlock };
        Services.With(SoundScene.Build(), new CameraRate { _cameraOs = [uiCamera], _cameraPs = [MainCamera] }, GameData);
        Bar.With(SystemBarScene.Build());
        Night.With(Sleeping);
        Sleeping._startSleepCallback += RoundManager.OnStartSleep;
        Space.With(uiCamera.Named("ui camera"), MainCamera, ArCamera);

        // The round manager comes last: its first update opens a round, which needs all the others to have had theirs.
        Root = new Node(SceneNames.Main).With(
            Services,
            Space,
            new Canvas { Camera = uiCamera }.Named("ui").With(StageCover, RayBlock, Rounds, Bar, Overlays, Night, DebugLayer),
            RoundManager);
    }

    public Node Root { get; }
    public required bool HasDebugTools { get; init; }
    public DireriGameData GameData { get; }
    public DireriRoundManager RoundManager { get; } = new();
    public Sleeping Sleeping { get; } = NightScene.Build();

    /// <summary>Components without a look. They come first in the tree, so their steps run before all others.</summary>
    public Node Services { get; } =
        new Node("services").With(new GameManager(), new DebugManager(), new PermanentData(), new StatusData());

    /// <summary>The 3D scene.</summary>
    public Node Space { get; } = new("space");

    public Camera MainCamera { get; } = new Camera().Named("main camera");

    /// <summary>Off until an AR view switches it on.</summary>
    public Camera ArCamera { get; } = new Camera { Priority = 1 }.Named("ar camera").Off();

    /// <summary>The room and the garden, which rounds switch on and off.</summary>
    public Node Stage { get; } = new("stage");

    /// <summary>Where the pet stands on the stage, inside or outside.</summary>
    public Node StartPosition { get; } = new("start position");

    // The layers of the UI, from the bottom up.
    public Node StageCover { get; } = Group("stage cover");
    public Node RayBlock { get; } = Blocker("rayBlock").Off().Node;
    public Node Rounds { get; } = Group("rounds");
    public Node Bar { get; } = Group("bar");
    public Node Overlays { get; } = Group("overlays");
    public Node Night { get; } = Group("night");
    public Node DebugLayer { get; } = Group("debug");

    /// <summary>Adds a round with its UI, which starts faded out. The round's own object stays on, for its routines.</summary>
    public T AddRound<T>(T round, CanvasGroup ui) where T : RoundBase
    {
        ui.Alpha = 0;
        round._canvasGroup = ui;
        Rounds.With(round.Filling().With(ui));
        RoundManager._roundBases.Add(round);
        return round;
    }
}
