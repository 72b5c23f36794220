/*
 * Plays music and effects by clip name, on sources that are made once in OnCreate. Only one piece
 * of music sounds at a time: PlayBGM notes the next piece and starts a fade, OnUpdate lowers the
 * volume frame by frame, and at silence the noted piece starts. A fade changes the volume of the
 * source alone, while StoredSettings keeps the level to which EndFade returns.
 */
namespace MirpoLab.Foundation;

/// <summary>The player: one looping music source, ten effect sources and their stored volumes. It outlives its scene.</summary>
public sealed class AudioManager : SingletonComponent<AudioManager>
{
    public const string BGM_VOLUME_KEY = "BGM_VOLUME_KEY";
    public const string SE_VOLUME_KEY = "SE_VOLUME_KEY";
    public const string BGM_PATH = "Audio/BGM";
    public const string SE_PATH = "Audio/SE";

    /// <summary>The usual speed of a fade-out, in volume per second.</summary>
    public const float BGM_FADE_SPEED_RATE_HIGH = 0.9f;

    private const float BGM_VOLUME_DEFULT = 1;
    private const float SE_VOLUME_DEFULT = 1;
    private const int SE_SOURCE_NUM = 10;

    private readonly StoredSettings _settings = new();
    private readonly List<IAudioSource> _seSourceList = [];
    private IAudioSource? _bgmSource;
    private Action<string> _debuglog = PlatformLog.Info;
    private float _bgmFadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH;
    private string _bgmName = "";
    /// <summary>
    /// Empty when no piece is waiting, in which case a fade ends in silence.
    /// </summary>
    private string _nextBGMName = "";
    private bool _isFadeOut;

    public static new AudioManager Instance => Found ?? ReportMissing("AudioManager is nothing");

    /// <summary>Where names that have no clip are reported.</summary>
    public Action<string> debuglog { set => _debuglog = value; }

    private float StoredBGMVolume => _settings.GetFloat(BGM_VOLUME_KEY, BGM_VOLUME_DEFULT);
    private float StoredSeVolume => _settings.GetFloat(SE_VOLUME_KEY, SE_VOLUME_DEFULT);

    /// <summary>Plays an effect after a delay, never inside this call. It is dropped when every source is busy.</summary>
    public void PlaySE(string seName, float delay = 0)
    {
        // The free source is looked for when the delay ends, not at the call, so what counts is
        // how many effects are sounding at that moment.
        var path = $"{SE_PATH}/{seName}";
        if (Device.Current.Sound.HasClip(path))
            Tween.Delay(delay, () => _seSourceList.Find(static source => !source.IsPlaying)?.Play(path));
        else
            _debuglog($"{seName}という名前のSEがありません");
    }

    public void StopSE() => _seSourceList.ForEach(static source => source.Stop());

    /// <summary>Plays a piece, once any other has faded out. The piece asked for last is the one that plays.</summary>
    public void PlayBGM(string bgmName, float fadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH)
    {
        if (!Device.Current.Sound.HasClip($"{BGM_PATH}/{bgmName}"))
        {
            _debuglog($"{bgmName}という名前のBGMがありません");
        }
        else if (_bgmSource is { IsPlaying: true } && bgmName != _bgmName)
        {
            // The old piece plays on while it fades. Another request during the fade only replaces
            // the waiting name and the speed.
            _nextBGMName = bgmName;
            FadeOutBGM(fadeSpeedRate);
        }
        else
        {
            // Reached when nothing is playing or when the current piece is asked for again. Ending
            // the fade keeps an earlier FadeOutBGM from silencing the piece, and drops any piece
            // that was waiting. A piece still playing gets its volume back and goes on without a
            // restart.
            EndFade();
            _bgmName = bgmName;
            if (_bgmSource is { IsPlaying: false })
                _bgmSource.Play($"{BGM_PATH}/{bgmName}", loop: true);
        }
    }

    public void StopBGM() => _bgmSource?.Stop();

    /// <summary>Fades the music out; a piece that is waiting starts afterwards.</summary>
    public void FadeOutBGM(float fadeSpeedRate = BGM_FADE_SPEED_RATE_HIGH) =>
        (_bgmFadeSpeedRate, _isFadeOut) = (fadeSpeedRate, true);

    public void ChangeBGMVolume(float BGMVolume)
    {
        // Without a source nothing is stored either, so the setting changes only together with a
        // volume that is in use.
        if (_bgmSource is null)
            return;
        _bgmSource.Volume = BGMVolume;
        _settings.SetFloat(BGM_VOLUME_KEY, BGMVolume);
    }

    public void ChangeSeVolume(float SEVolume)
    {
        if (_seSourceList.Count == 0)
            return;
        foreach (var source in _seSourceList)
            source.Volume = SEVolume;
        _settings.SetFloat(SE_VOLUME_KEY, SEVolume);
    }

    public void ChangeVolume(float BGMVolume, float SEVolume)
    {
        ChangeBGMVolume(BGMVolume);
        ChangeSeVolume(SEVolume);
    }

    protected override void OnCreate()
    {
        // An instance that fails this check gets no sources, and the null and empty tests in the
        // other methods turn its volume changes and fades into calls without effect.
        if (!CheckInstance())
            return;

        Node.SurviveSceneLoads();
        _bgmSource = CreateSource(StoredBGMVolume);
        for (var i = 0; i < SE_SOURCE_NUM; i++)
            _seSourceList.Add(CreateSource(StoredSeVolume));
    }

    protected override void OnUpdate()
    {
        if (!_isFadeOut || _bgmSource is null)
            return;
        // At the usual speed of 0.9 a fade from full volume takes about 1.1 seconds. A source
        // already at 0 finishes on the next update.
        _bgmSource.Volume = Math.Max(0, _bgmSource.Volume - Time.Delta * _bgmFadeSpeedRate);
        if (_bgmSource.Volume > 0)
            return;

        // EndFade clears the waiting name, so it is copied first. The source must also be stopped
        // before PlayBGM runs, which would otherwise find another piece playing and begin a new
        // fade.
        var next = _nextBGMName;
        StopBGM();
        EndFade();
        if (next != "")
            PlayBGM(next);
    }

    protected override void OnDestroy()
    {
        _bgmSource?.Dispose();
        _seSourceList.ForEach(static source => source.Dispose());
    }

    private static IAudioSource CreateSource(float volume)
    {
        var source = Device.Current.Sound.CreateSource();
        source.Volume = volume;
        return source;
    }

    private void EndFade()
    {
        (_isFadeOut, _nextBGMName) = (false, "");
        _bgmSource?.Volume = StoredBGMVolume;
    }
}
