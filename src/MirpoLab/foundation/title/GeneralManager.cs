/*
 * Runs the title scene as one routine: the movie, then the menu, then a fade to the cover and the
 * loading of the main scene. Taps arrive through OnClickButton, which only sets _isTap, and the
 * routine polls that flag. The saved sound switch is applied to the speaker before the routine
 * starts, so the movie already follows it.
 */
namespace MirpoLab.Foundation;

/// <summary>Runs the title scene: the opening movie, the menu, and the fade into the main scene.</summary>
public sealed class GeneralManager : Component
{
    private const float FadeTime = 0.95f;

    public required AudioSource _audioSource;
    public required VideoPlayer _opVp;
    public required Node _movieObject;
    public required Node _menuObject;
    public required CanvasGroup _fadeCanvasGroup;

    private bool _isTap;

    public void OnClickButton() => _isTap = true;

    protected override void OnFirstUpdate()
    {
        var saved = PermanentData.Instance;
        if (saved.IsFind())
            saved.Load(isLoadOnly: true);
        _audioSource.Volume = saved.isSound ? 1 : 0;
        StartRoutine(_Round());
    }

    private static void OnSceneLoaded(string scene)
    {
        DebugManager.Instance.Log($"<color=green>[{nameof(GeneralManager)}] OnSceneLoaded: {scene}</color>");
        DebugManager.Instance.Log($"<color=green>[{nameof(GeneralManager)}] OnSceneLoaded remove</color>");
        // The handler removes itself after one call; otherwise it would run again on every later
        // scene load.
        World.Current.SceneLoaded -= OnSceneLoaded;
    }

    private IEnumerable<Wait> _Round()
    {
        _menuObject.Active = _fadeCanvasGroup.Node.Active = false;
        yield return Wait.For(PlayMovie());

        _menuObject.Active = true;
        _isTap = false;
        yield return Wait.While(() => !_isTap);

        // Made transparent before it is switched on, so that the cover does not flash up at its
        // former alpha.
        _fadeCanvasGroup.Alpha = 0;
        _fadeCanvasGroup.Node.Active = true;
        yield return Wait.For(_fadeCanvasGroup.FadeTo(1, FadeTime));
        World.Current.SceneLoaded += OnSceneLoaded;
        World.Current.LoadScene(SceneNames.Main);
    }

    private IEnumerable<Wait> PlayMovie()
    {
        _movieObject.Active = true;
        _opVp.Surface.Enabled = false;
        _opVp.Started += () => _opVp.Surface.Enabled = true;
        _opVp.Play();
        yield return Wait.Seconds(1);

        // Forgets taps from the first second, so the movie cannot be skipped before then. The wait
        // also ends at once if no movie is open.
        _isTap = false;
        yield return Wait.While(() => _opVp.IsPlaying && !_isTap);
        _opVp.Stop();
        yield return Wait.Frame;
        _movieObject.Active = false;
    }
}
