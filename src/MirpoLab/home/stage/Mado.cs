using static MirpoLab.Home.Sleeping;

namespace MirpoLab.Home;

/// <summary>The window, whose view cross-fades to the picture of each new time band.</summary>
public sealed class Mado : Component
{
    private const float _fadeTime = 2;
    private const float HoldTime = 1;

    /// <summary>The two layers of the view. The front one fades away to show the back one.</summary>
    public required Material _sotoFrontMat, _sotoBackMat;

    public required Texture _moningTex, _dayTex, _eveningTex, _nightTex;

    private enmTime _nowTime;
    private Tween? _fade;

    /// <summary>Shows the present band at once.</summary>
    public void DrawForce() => Show(Sleeping.Instance.GetTime());

    public void SetFrontImage(enmTime band) => _sotoFrontMat.Texture = PictureOf(band);

    public void SetBackImage(enmTime band) => _sotoBackMat.Texture = PictureOf(band);

    // Other rounds switch the stage off, which ends the check, so it starts again with every showing.
    protected override void OnShow() => StartRoutine(FollowTheClock());

    private Texture PictureOf(enmTime band) => band switch
    {
        enmTime.Moning => _moningTex,
        enmTime.Day => _dayTex,
        enmTime.Evening => _eveningTex,
        _ => _nightTex,
    };

    private void Show(enmTime band)
    {
        _fade?.Stop();
        SetFrontImage(_nowTime = band);
        _sotoFrontMat.Color = Color.White;
    }

    private IEnumerable<Wait> FollowTheClock()
    {
        DrawForce();
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Sleeping.Instance.GetTime() is var band && band != _nowTime)
                yield return Wait.For(CrossFade(band));
        }
    }

    private IEnumerable<Wait> CrossFade(enmTime band)
    {
        if (band != enmTime.Midnight)
        {
            SetBackImage(band);
            _fade = Tween.Value(1, 0, _fadeTime, alpha => _sotoFrontMat.Color = Color.White.WithAlpha(alpha)).Eased(Ease.Linear);
            yield return Wait.Seconds(_fadeTime + HoldTime);
        }
        Show(band);
    }
}
