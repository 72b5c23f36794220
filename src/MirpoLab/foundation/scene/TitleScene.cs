/*
 * Builds the node tree of the title scene and connects its parts. Build makes a movie screen and a
 * menu screen, each a button that fills the canvas, and gives their nodes to a GeneralManager,
 * which switches from one to the other. The movie's soundtrack, the menu's music and the volume
 * all go through one shared AudioSource, so stopping or fading it affects whichever sound is
 * playing.
 */
using static MirpoLab.Content.MirpoAnimation_AnimationList;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Foundation;

/// <summary>The scene in which the game opens.</summary>
internal static class TitleScene
{
    public const string Movie = "Movies/opening";
    public const int MeadowFrames = 4;
    private const string Soundtrack = AudioManager.SE_PATH + "/opening";

    public static string MeadowPath(int frame) => $"Images/Title/meadow-{frame}";

    public static Node Build()
    {
        var speaker = new AudioSource();
        var surface = new RawImage().Sized(1920, 1080);
        var player = new VideoPlayer { Path = Movie, Surface = surface, Soundtrack = Soundtrack, Speaker = speaker };
        var skip = new Button().Named("movie").Filling().With(Ground(Palette.Cream), surface, player);
        // Starts switched off, because GeneralMenu begins its fade-in and its music when it is
        // shown, and that has to wait until the manager ends the movie.
        var start = new Button().Named("menu").Filling().Off();
        var key = Button("はじめる", Palette.Go, "play", 480, 132).At(0, -440).Having(new Sway { Period = 1.6f, Swell = 0.025f });
        var menu = Menu(start, key, speaker);

        var manager = new GeneralManager
        {
            _audioSource = speaker,
            _opVp = player,
            _movieObject = skip.Node,
            _menuObject = start.Node,
            _fadeCanvasGroup = Cover(),
        };
        skip.Clicked += manager.OnClickButton;
        // Both buttons get both handlers, so a tap on either leaves the menu. Repeated calls do no
        // harm: the manager only sets a flag, and the menu keeps its first music fade.
        foreach (var button in (Button[])[start, key])
        {
            button.Clicked += manager.OnClickButton;
            button.Clicked += menu.OnClickButton;
        }

        var version = new GeneralVersion { version = typeof(Game).Assembly.GetName().Version?.ToString(3) ?? "" };
        return new Node(SceneNames.Title).With(
            new GameManager(), new DebugManager(), new PermanentData(), version, speaker,
            new Canvas().With(skip, start, manager._fadeCanvasGroup),
            manager);
    }

    /// <summary>The whole screen is the button; the green one only shows that there is something to tap.</summary>
    private static GeneralMenu Menu(Button screen, Button key, AudioSource speaker)
    {
        // The screen's aspect ratio relative to 16:9. Taking the larger of it and its inverse
        // keeps the scale at 1 or more: a 4:3 screen gives 0.75 and a scale of 1.33, a 2:1 screen
        // gives 1.125 and that same scale.
        var shape = World.Current.ScreenSize.X / World.Current.ScreenSize.Y / (16 / 9f);
        var meadow = new Image { TakesTaps = true }.Sized(1920, 1080).Scaled(MathF.Max(shape, 1 / shape));
        var menu = screen.Node.Add(new GeneralMenu
        {
            _backgroundImage = meadow,
            _backgroundSprites = [.. Enumerable.Range(1, MeadowFrames).Select(frame => Assets.Texture(MeadowPath(frame)))],
            _fadeCanvasGroup = Cover(),
            _versionText = Title("", 34).Anchored(Anchor.BottomRight).At(-124, 42),
            _bgm2 = SoundScene.TitleMusic,
            _audioSource = speaker,
        });
        // The version label and the cover were made along with the menu but join the tree only
        // here. The meadow goes first, as the background, and the cover last, so that it lies over
        // everything the menu shows.
        screen.With(meadow, Logo.Build().At(0, 262).Scaled(0.9f), Cast(), Halo(key), key,
            new PointingHand().At(190, -430).Turned(z: 55).Scaled(0.8f), menu._versionText, menu._fadeCanvasGroup);
        return menu;
    }

    private static SceneView Cast()
    {
        var view = new SceneView().Frame(centreY: 6.2f, height: 15).Sized(1440, 480).At(0, -130);
        view.Space.With(
            PetModels.Performing(2, AnimationIndex.rythm).At(-14, 0, 2).Turned(y: -14).Scaled(0.8f),
            PetModels.Performing(4, AnimationIndex.rythm).At(14, 0, 2).Turned(y: 14).Scaled(0.8f),
            PetModels.Performing(1, AnimationIndex.pose).Scaled(1.1f));
        return view;
    }

    /// <summary>Sets the green button off against the grass.</summary>
    private static Box Halo(Button key) =>
        new Box { Style = new BoxStyle(Color.White, 60) }.Sized(key.Node.Size.X + 44, key.Node.Size.Y + 40).At(0, key.Node.Y - 5);

    private static CanvasGroup Cover() => Fading("cover", Fill(Palette.Cream));
}
