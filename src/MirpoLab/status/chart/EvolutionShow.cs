using MirpoLab.Home;
using static MirpoLab.Content.MirpoAnimation_AnimationList;

namespace MirpoLab.Status;

/// <summary>
/// The spectacle around the chart's evolution sequence, which keeps the time and does the saving: the chart closes in on
/// a trembling card, the card pops, and the new pet takes the stage.
/// </summary>
public sealed class EvolutionShow : Component
{
    private const float Zoom = 1.5f;
    private const float CloseInTime = 1.1f;

    private GetCard? _card;

    /// <summary>All the chart pages, which move as one.</summary>
    public required Node Sheet { get; init; }

    /// <summary>The light behind the card.</summary>
    public required Node Halo { get; init; }

    public required Node Gathering { get; init; }
    public required Node Burst { get; init; }
    public required CanvasGroup Showcase { get; init; }

    /// <summary>The pet with its podium and plate, and the heading above them.</summary>
    public required Node Hero { get; init; }
    public required Node Cheer { get; init; }

    public required Node Podium { get; init; }

    public void BuildUpTo(GetCard card)
    {
        _card = card;
        Sheet.ScaleTo(new Vector3(Zoom), CloseInTime).Eased(Ease.InOutSine);
        Sheet.MoveTo(-Zoom * card.Node.Position, CloseInTime).Eased(Ease.InOutSine);

        // Put last among the page's objects, the light outshines the neighbours and the card stands in front of it.
        card.Node.Parent!.With(Halo, card, Gathering, Burst);
        Halo.Position = Gathering.Position = Burst.Position = card.Node.Position;
        Halo.Active = Gathering.Active = true;
        StartRoutine(TrembleAndPop(card.Node));
    }

    public void Present(int form)
    {
        Showcase.Alpha = 0;
        Showcase.Node.Active = true;
        Showcase.FadeTo(1, PermanentData.fadeTime);
        Tween.StopAll(Hero);
        Hero.At(0, 0).Scaled(0.4f).ScaleTo(Vector3.One, 0.5f).Eased(Ease.OutBack);
        DireriMirpoController.Instance.CreateCloneMirpo(form).SetParent(Podium);
        DireriMirpoController.Instance.PlayKoudou(AnimationIndex.leg, isOnce: false, isVoice: false);
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.clear);
    }

    /// <summary>Moves the pet up, out of the way of an end-of-tree dialog, or back down.</summary>
    public void MakeRoom(bool isDialogOpen)
    {
        Cheer.Active = !isDialogOpen;
        Hero.ScaleTo(new Vector3(isDialogOpen ? 0.64f : 1), PermanentData.uiFadeTime);
        Hero.MoveYTo(isDialogOpen ? 256 : 0, PermanentData.uiFadeTime);
    }

    protected override void OnHide()
    {
        Tween.StopAll(Sheet);
        Sheet.At(0, 0).Scaled(1);
        _card?.Turned().Scaled(1);
        Halo.Active = Gathering.Active = Burst.Active = Showcase.Node.Active = false;
    }

    private IEnumerable<Wait> TrembleAndPop(Node card)
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.statusup);
        for (var time = 0f; time < DireriRoundStatus_Seichozu.SuspenseTime; time += Time.Delta)
        {
            var tension = time / DireriRoundStatus_Seichozu.SuspenseTime;
            card.Turned(z: 7 * tension * MathF.Sin(tension * tension * 44)).Scaled(1 - (0.12f * Ease.InCubic(tension)));
            Halo.Scaled(0.3f + (0.7f * tension));
            yield return Wait.Frame;
        }
        Gathering.Active = false;
        Burst.Active = true;
        card.Turned().ScaleTo(new Vector3(1.25f), 0.4f).Eased(Ease.OutBack);
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.statusmax);
    }
}
