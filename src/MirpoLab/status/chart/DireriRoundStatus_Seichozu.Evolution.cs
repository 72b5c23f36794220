using MirpoLab.Help;
using MirpoLab.Home;
using MirpoLab.Program;

namespace MirpoLab.Status;

// The evolution sequence, which shows a form that the run's result has saved already.
public sealed partial class DireriRoundStatus_Seichozu
{
    public const float SuspenseTime = 2;

    private const float PauseTime = 3;

    // The form being shown: until its reveal the chart draws it as the child knew it, new and not the pet's yet.
    private EarnedForm? _showing;

    /// <summary>Raised with a locked card that will be revealed in <see cref="SuspenseTime"/>.</summary>
    public event Action<GetCard>? RevealComing;

    /// <summary>Raised with the new form once it is saved.</summary>
    public event Action<int>? Evolved;

    public enum enmEvolutionClassIndex
    {
        FinalMirpo,
        FinalMirpo_Retry,
        Complete,
    }

    /// <summary>The end-of-tree dialogs, by <see cref="enmEvolutionClassIndex"/>.</summary>
    public required IReadOnlyList<DireriRoundStatus_Evolution_Base> _evolutionClasss { get; init; }

    public override IEnumerable<Wait> _Evolution()
    {
        var next = Run.nextMirpoType;
        if (!FormTree.IsForm(next))
        {
            // Long enough for the round manager to hear the request for home.
            yield return Wait.Seconds(PauseTime);
            yield break;
        }

        _showing = Run.earnedForm is { } earned && earned.Form == next ? earned : null;
        FillTop();
        var card = TurnTo(next);
        yield return Wait.Frame;

        // The chart's first showing opens its tutorial, which would hide the whole evolution.
        yield return Wait.While(() => SystemHelp.Instance.IsBookOpen);
        if (card is not null && _showing is { IsNew: true })
        {
            RevealComing?.Invoke(card);
            yield return Wait.Seconds(SuspenseTime);
            yield return Wait.For(card._Evolution());
        }
        EndShow();
        Evolved?.Invoke(next);
        yield return Wait.Seconds(PauseTime);

        if (FormTree.All.All(form => form == FormTree.Golden || PermanentData.Instance.isMirpoMode[form]))
            yield return Wait.For(ShowLastDialog(enmEvolutionClassIndex.Complete));
        else if (next >= FormTree.FirstFinal)
            yield return Wait.For(OfferRestart());
    }

    /// <summary>Shows the chart page that holds a form and returns its card; the golden form has none.</summary>
    private GetCard? TurnTo(int form)
    {
        var (page, cards) = StatusData.GetMirpoLevel(form) switch
        {
            _ when form == FormTree.Golden => (GoldenPage, []),
            4 => (FinalPage, _getCard32),
            3 => (BranchPage, _getCard22),
            _ => (TopPage, _getCard12),
        };
        JumpTo(page);
        if (page is BranchPage or FinalPage)
            SetCard(FormTree.Branch(form));
        return cards.FirstOrDefault(card => card.flag == form);
    }

    private static DireriRoundProgrammingData Run => DireriRoundProgrammingData.Instance;

    // Nightfall closes the rounds at any moment, also between the run's result and this show, and the child then meets
    // the new form without it. This page is closed at every round switch that does not open it.
    private void CutEvolutionShort()
    {
        EndShow();
        CloseEndOfTreeDialogs();
    }

    /// <summary>The chart draws what is saved from now on; the cards on it now are left as they are.</summary>
    private void EndShow() => (_showing, Run.earnedForm) = (null, null);

    private void CloseEndOfTreeDialogs()
    {
        foreach (var dialog in _evolutionClasss)
            dialog.Node.Active = false;
    }

    private IEnumerable<Wait> OfferRestart()
    {
        var dialog = _evolutionClasss[(int)enmEvolutionClassIndex.FinalMirpo];
        yield return Wait.For(dialog.ShowUntilClosed());
        if (dialog.isRetry)
            SystemManager.Instance.OnVirtualClickSettingButton_page2();
        else
            yield return Wait.For(ShowLastDialog(enmEvolutionClassIndex.FinalMirpo_Retry));
    }

    private IEnumerable<Wait> ShowLastDialog(enmEvolutionClassIndex index)
    {
        yield return Wait.For(_evolutionClasss[(int)index].ShowUntilClosed());
        yield return Wait.Seconds(PauseTime);
    }
}
