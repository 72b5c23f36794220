using MirpoLab.Home;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Status;

/// <summary>
/// The spectacle around the chart's evolution sequence, which keeps the time and does the saving: the card leaves its
/// branch for the spotlight, trembles and pops, and the new pet takes the stage.
/// </summary>
public sealed class EvolutionShow : Component
{
    /// <summary>How long the card stays on its branch, so that the child sees where it belongs.</summary>
    private const float LiftDelay = 0.4f;

    private const float LiftTime = 0.6f;

    private (Node Card, Node Page, Vector3 Place)? _lifted;

    /// <summary>The dimmed screen with the light in its middle.</summary>
    public required CanvasGroup Spotlight { get; init; }

    /// <summary>Carries the card over the spotlight.</summary>
    public required Node Holder { get; init; }

    public required Node Gathering { get; init; }
    public required Node Burst { get; init; }
    public required CanvasGroup Showcase { get; init; }

    /// <summary>The pet with its podium and plate.</summary>
    public required Node Hero { get; init; }

    public required Node Heading { get; init; }
    public required Node Podium { get; init; }

    public void BuildUpTo(GetCard card)
    {
        _lifted = (card.Node, card.Node.Parent!, card.Node.Position);
        var place = Node.ScreenToLocal(card.Node.ScreenRect.Centre);
        Holder.At(place.X, place.Y).Scaled(1).With(card.At(0, 0));
        Holder.MoveTo(Vector3.Zero, LiftTime).After(LiftDelay).Eased(Ease.InOutSine);
        Holder.ScaleTo(new Vector3(1.7f), LiftTime).After(LiftDelay).Eased(Ease.InOutSine);
        FadeIn(Spotlight, LiftTime).After(LiftDelay);
        StartRoutine(TrembleAndPop(card.Node));
    }

    public void Present(int form)
    {
        FadeIn(Showcase, PermanentData.fadeTime);
        Tween.StopAll(Hero);
        Hero.At(0, 0).Scaled(0.4f).ScaleTo(Vector3.One, 0.5f).Eased(Ease.OutBack);
        DireriMirpoController.Instance.CreateCloneMirpo(form).SetParent(Podium);
        DireriMirpoController.Instance.PlayKoudou(AnimationIndex.laugh, isOnce: false, isVoice: false);
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.clear);
    }

    /// <summary>Moves the pet up, out of the way of an end-of-tree dialog, or back down.</summary>
    public void MakeRoom(bool isDialogOpen)
    {
        Heading.Active = !isDialogOpen;
        Hero.ScaleTo(new Vector3(isDialogOpen ? 0.64f : 1), PermanentData.uiFadeTime);
        Hero.MoveYTo(isDialogOpen ? 256 : 0, PermanentData.uiFadeTime);
    }

    protected override void OnHide()
    {
        Spotlight.Node.Active = Gathering.Active = Burst.Active = Showcase.Node.Active = false;
        if (_lifted is var (card, page, place))
            page.With(card.At(place.X, place.Y).Turned().Scaled(1));
        _lifted = null;
    }

    private static Tween FadeIn(CanvasGroup group, float duration)
    {
        (group.Alpha, group.Node.Active) = (0, true);
        return group.FadeTo(1, duration);
    }

    private IEnumerable<Wait> TrembleAndPop(Node card)
    {
        Gathering.Active = true;
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.statusup);
        for (var time = 0f; time < DireriRoundStatus_Seichozu.SuspenseTime; time += Time.Delta)
        {
            var tension = time / DireriRoundStatus_Seichozu.SuspenseTime;
            card.Turned(z: 7 * tension * MathF.Sin(tension * tension * 44)).Scaled(1 - (0.12f * Ease.InCubic(tension)));
            yield return Wait.Frame;
        }
        (Gathering.Active, Burst.Active) = (false, true);
        card.Turned().Scaled(1);
        Holder.ScaleTo(new Vector3(2.1f), 0.4f).Eased(Ease.OutBack);
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.statusmax);
    }
}
