namespace MirpoLab.Foundation;

/// <summary>What the screens call for sound: effects, voices and music by number, and the sound switch.</summary>
public sealed class AppAudioManager : SingletonComponent<AppAudioManager>
{
    private const int Greeting = 10;
    private const float UsualFade = AudioManager.BGM_FADE_SPEED_RATE_HIGH;

    /// <summary>Clip names, in the order of <see cref="enmSe"/>.</summary>
    public required IReadOnlyList<string> _se;

    /// <summary>Clip names, in the order of <see cref="enmBGM"/>.</summary>
    public required IReadOnlyList<string> _bgm;

    /// <summary>The volume of everything while the pet sleeps.</summary>
    public required float _volumeDown;

    private bool _isBgmVolDown;
    private bool _isBgmOn = true;

    public enum enmSe
    {
        ButtonClick,
        ButtonCancel,
        Pickup,
        Fitting,
        Error,
        SeSuccess,
        SeStart,
        SeEnd,
        SeCamera,
        special_A,
        special_B,
        clear,
        statusup,
        statusmax,
    }

    public enum enmBGM
    {
        Home,
        HomeVolDown,
        Programming,
        ScheduleFinish,
        Special,
    }

    private static AudioManager Player => AudioManager.Instance;

    private float MusicVolume => !_isBgmOn ? 0 : _isBgmVolDown ? _volumeDown : 1;

    public void PlaySe(enmSe enmse, float delay = 0) => PlaySE(_se[(int)enmse], delay);

    public void PlaySE(string seName, float delay = 0) => Player.PlaySE(seName, delay);

    /// <summary>Plays the pet's voice for an action.</summary>
    /// <param name="t">Chooses the greeting: 0 morning, 1 day, anything else evening and night.</param>
    public void PlayVoice(int number, int t, float delay = 0) => PlaySE((number, t) switch
    {
        (Greeting, 0) => "B-10-1-morning",
        (Greeting, 1) => "B-10-2-noon",
        (Greeting, _) => "B-10-3-sunset-night",
        _ => $"B-{number:00}",
    }, delay);

    public void StopSE() => Player.StopSE();

    /// <summary>Changes the music. The night's lowered volume holds for effects and voices too.</summary>
    public void PlayBGM(enmBGM enmbgm, float fadeSpeedRate = UsualFade)
    {
        _isBgmVolDown = enmbgm == enmBGM.HomeVolDown;
        ChangeVolume(MusicVolume, MusicVolume);
        PlayBGM(_bgm[(int)enmbgm], fadeSpeedRate);
    }

    public void PlayBGM(string bgmName, float fadeSpeedRate = UsualFade) => Player.PlayBGM(bgmName, fadeSpeedRate);

    public void StopBGM() => Player.StopBGM();

    public void FadeOutBGM(float fadeSpeedRate = UsualFade) => Player.FadeOutBGM(fadeSpeedRate);

    public void ChangeVolume(float BGMVolume, float SEVolume) => Player.ChangeVolume(BGMVolume, SEVolume);

    /// <summary>The sound switch, for the music.</summary>
    public void ChangeBGMVolume(bool b)
    {
        _isBgmOn = b;
        Player.ChangeBGMVolume(MusicVolume);
    }

    /// <summary>The sound switch, for effects and voices.</summary>
    public void ChangeSeVolume(bool b) => Player.ChangeSeVolume(b ? 1 : 0);

    protected override void OnFirstUpdate() => Player.debuglog = DebugManager.Instance.Log;
}
