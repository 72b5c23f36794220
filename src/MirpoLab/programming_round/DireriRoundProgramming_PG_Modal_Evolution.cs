/*
 * Plays the evolution scene as a routine that its caller waits out. Showing the component only
 * scales it down to nothing; _Play brings it to full size and steps through the old form alone,
 * the old form with the first effect, the new form with the second, and the new form alone. Both
 * form numbers must be set before _Play starts, since it picks the pictures from them first.
 */
using MirpoLab.Home;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.ProgrammingRound;

/// <summary>Announces an evolution: the old form, a gathering of light, and the new form.</summary>
public sealed class DireriRoundProgramming_PG_Modal_Evolution : Component
{
    public const string PlayTrigger = "Play";
    public const float EffectTime = 3;

    private const float LeadInTime = 2;

    public required Image _nowImage;
    public required Image _nextImage;
    public required Animator _shikaEffect01;
    public required Animator _shikaEffect02;

    /// <summary>The picture of form f at index f - 1.</summary>
    public required IReadOnlyList<Texture> mirpoSprites;

    public bool isEvolution { get; private set; }
    public int nowMirpoType { get; set; }
    public int nextMirpoType { get; set; }

    /// <summary>
    /// Takes 2 + 3 + 3 = 8 seconds, and isEvolution stays true until the last step.
    /// </summary>
    public IEnumerable<Wait> _Play()
    {
        isEvolution = true;
        DireriMirpoController.Instance.DestoryMirpo();
        (_nowImage.Sprite, _nextImage.Sprite) = (mirpoSprites[nowMirpoType - 1], mirpoSprites[nextMirpoType - 1]);
        Present(_nowImage, effect: null);
        Node.Scale = Vector3.One;
        yield return Wait.Seconds(LeadInTime);

        AppAudioManager.Instance.PlaySe(enmSe.special_A);
        Present(_nowImage, _shikaEffect01);
        yield return Wait.Seconds(EffectTime);

        AppAudioManager.Instance.PlaySe(enmSe.special_B);
        Present(_nextImage, _shikaEffect02);
        yield return Wait.Seconds(EffectTime);

        Present(_nextImage, effect: null);
        isEvolution = false;
    }

    protected override void OnShow() => Node.Scale = Vector3.Zero;

    /// <summary>
    /// Sets all four nodes on each call, so nothing stays on from the step before; a null effect
    /// switches both effects off. The effect's node goes on before its trigger is set.
    /// </summary>
    private void Present(Image form, Animator? effect)
    {
        _nowImage.Node.Active = form == _nowImage;
        _nextImage.Node.Active = form == _nextImage;
        _shikaEffect01.Node.Active = effect == _shikaEffect01;
        _shikaEffect02.Node.Active = effect == _shikaEffect02;
        effect?.SetTrigger(PlayTrigger);
    }
}
