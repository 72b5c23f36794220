/*
 * Brings the title menu out from under its cover, starts the looping music once it is in view, and
 * cycles the background pictures. A tap fades the music out while GeneralManager, told of the same
 * tap, leaves the scene.
 */
namespace MirpoLab.Foundation;

/// <summary>Animates the title menu and plays its music.</summary>
public sealed class GeneralMenu : Component
{
    private const float _gifInterval = 0.4f;
    private const float FadeInTime = 0.5f;
    private const float MusicFadeTime = 2;

    public required Image _backgroundImage;
    public required IReadOnlyList<Texture> _backgroundSprites;

    /// <summary>The cover from under which the menu appears.</summary>
    public required CanvasGroup _fadeCanvasGroup;

    public required Label _versionText;
    public required string _bgm2;
    public required AudioSource _audioSource;

    private float _gifTime;
    private int _gifIndex = -1;
    private Tween? _musicFade;

    /// <summary>Fades the music out. Further taps do not make it loud again.</summary>
    public void OnClickButton()
    {
        // With the sound off the volume is already 0, and a fade that starts from 1 would make the
        // music audible.
        if (PermanentData.Instance.isSound)
            _musicFade ??= Tween.Value(1, 0, MusicFadeTime, volume => _audioSource.Volume = volume);
    }

    protected override void OnShow() => StartRoutine(_Play());

    protected override void OnFirstUpdate() => _versionText.Text = "Ver. " + GeneralVersion.Instance.version;

    protected override void OnUpdate()
    {
        _gifTime -= Time.Delta;
        if (_gifTime > 0 || _backgroundSprites.Count == 0)
            return;
        // Adding the interval, rather than setting it, carries the overshoot over: a timer at
        // -0.02 becomes 0.38, which keeps the average pace at 0.4 seconds. The index starts at -1,
        // so the first update shows picture 0.
        _gifTime += _gifInterval;
        _gifIndex = (_gifIndex + 1) % _backgroundSprites.Count;
        _backgroundImage.Sprite = _backgroundSprites[_gifIndex];
    }

    private IEnumerable<Wait> _Play()
    {
        _fadeCanvasGroup.Alpha = 1;
        _fadeCanvasGroup.Node.Active = true;
        _fadeCanvasGroup.FadeTo(0, FadeInTime).Then(() => _fadeCanvasGroup.Node.Active = false);
        yield return Wait.Seconds(FadeInTime);
        _audioSource.Play(_bgm2, loop: true);
    }
}
