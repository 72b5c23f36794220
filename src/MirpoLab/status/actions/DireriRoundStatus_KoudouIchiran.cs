using MirpoLab.Help;
using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The status round's action list: a learned card makes the pet perform, any other opens its hint.</summary>
public sealed class DireriRoundStatus_KoudouIchiran : KoudouListPage
{
    /// <summary>The actions of the heart, head and body tabs, in display order.</summary>
    internal static readonly int[][] TabActions =
    [
        [1, 2, 3, 10, 11, 12, 13, 14, 25, 26, 27, 28, 29, 30, 43, 44, 45, 46, 47, 50],
        [4, 5, 6, 15, 16, 17, 18, 19, 31, 32, 33, 34, 35, 36, 43, 44, 45, 46, 47, 49],
        [7, 8, 9, 20, 21, 22, 23, 24, 37, 38, 39, 40, 41, 42, 43, 44, 45, 46, 47, 48],
    ];

    /// <summary>Raised with an action not learned yet whose hint is opening.</summary>
    public event Action<int>? HintOpened;

    public required Node _startPosition { get; init; }

    /// <summary>The action views' tap manager, which is told the selected action.</summary>
    public required DireriObjectTapManager _direriObjectTapManager { get; init; }

    public required Button _arModeButton { get; init; }
    public required Button _normalModeButton { get; init; }
    public required IReadOnlyList<Texture> _hintSprites { get; init; }

    /// <summary>The card pictures, by the codes of <see cref="GetPn"/>.</summary>
    public required IReadOnlyDictionary<int, Texture[]> _pn { get; init; }

    protected override DireriRoundStatus_KoudouIchiran Tables => this;
    protected override bool LearnedCardsTakeTaps => true;

    /// <summary>A tab's pictures: ten times its number for the faces, plus 1 for frames, plus 2 for blind faces.</summary>
    public IReadOnlyList<Texture>? GetPn(int n) => _pn.GetValueOrDefault(n);

    /// <summary>The actions of tab 1, 2 or 3.</summary>
    public IReadOnlyList<int>? GetFlags(int n) => TabActions.ElementAtOrDefault(n - 1);

    public override void Draw()
    {
        base.Draw();
        _arModeButton.Interactable = _normalModeButton.Interactable = Controls._koudouCards.Any(card => card.isSelect);
    }

    public override void ShowNow()
    {
        base.ShowNow();
        DireriGameData.Instance.lightObjectOn();
        DireriMirpoController.Instance.CreateCloneMirpo(0).SetParent(_startPosition);
        CheckTutorial();
    }

    protected override void OnFirstUpdate()
    {
        base.OnFirstUpdate();
        HintDialogs.BindOk(_dialogBase, playsClick: true);
    }

    protected override void OnCardTapped(KoudouCard card)
    {
        if (!card.isEnable)
        {
            HintDialogs.Open(_dialogBase).images[0].Sprite = _hintSprites[card.flag - 1];
            HintOpened?.Invoke(card.flag);
            return;
        }

        Select(card);
        _direriObjectTapManager._mirpoKoudous = card.flag;
        DireriStageManager.Instance.SnapToPlaceOf(card.flag);
        DireriMirpoController.Instance.PlayKoudou((MirpoAnimation_AnimationList.AnimationIndex)card.flag, true, true);
    }

    private static void CheckTutorial()
    {
        if (!PermanentData.Instance.isHelpKoudouIchiran)
            return;
        SystemHelp.Instance.ShowTutorial(
            SystemHelp.enmPanel.KoudouIchiran, () => PermanentData.Instance.isHelpKoudouIchiran = false);
    }
}
