using MirpoLab.Home;
using MirpoLab.Status;

namespace MirpoLab.Teaching;

/// <summary>The learn round's page of action cards. Only those not learned yet take taps, and answer with a tip.</summary>
public sealed class DireriRoundOboeru_KoudouIchiran : KoudouListPage
{
    public required DireriRoundStatus_KoudouIchiran _direriRoundStatus_KoudouIchiran { get; init; }

    protected override DireriRoundStatus_KoudouIchiran Tables => _direriRoundStatus_KoudouIchiran;
    protected override bool LearnedCardsTakeTaps => false;

    protected override void OnFirstUpdate()
    {
        base.OnFirstUpdate();
        HintDialogs.BindOk(_dialogBase, playsClick: false);
    }

    protected override void OnCardTapped(KoudouCard card)
    {
        if (!card.isEnable)
            HintDialogs.Open(_dialogBase).messageTexts[0].Text = "あかるいところにつぶをおいてみよう！";
    }
}
