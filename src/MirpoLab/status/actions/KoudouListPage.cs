/*
 * Shows the actions of three tabs on one fixed set of cards, a card page at a time. Tab and arrow
 * taps change _tabs or _nowPage and then call Draw, which refills or hides each card. Subclasses
 * decide in OnCardTapped what a card tap does, and Draw runs after it to show the new state. Init
 * resets the state without drawing it.
 */
using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>A page of action cards in three tabs, each of which remembers its own card page.</summary>
public abstract class KoudouListPage : DireriRoundStatus_Base
{
    private readonly int[] _nowPage = [1, 1, 1];
    private enmTabs _tabs;

    /// <summary>
    /// The order is that of the tab buttons and of _nowPage; adding 1 gives the number that
    /// GetFlags takes.
    /// </summary>
    public enum enmTabs
    {
        Kokoro,
        Atama,
        Karada,
    }

    /// <summary>The holder of the hint dialog.</summary>
    public required Node _dialogBase { get; init; }

    public required KoudouListControls Controls { get; init; }

    /// <summary>The list that holds the tabs' actions and card pictures.</summary>
    protected abstract DireriRoundStatus_KoudouIchiran Tables { get; }

    protected abstract bool LearnedCardsTakeTaps { get; }

    public override void Init()
    {
        Select(null);
        _tabs = enmTabs.Kokoro;
        Array.Fill(_nowPage, 1);
        HintDialogs.Close(_dialogBase);
    }

    public override void Exit() => HintDialogs.Close(_dialogBase);

    public override void Draw()
    {
        var tab = (int)_tabs;
        for (var i = 0; i < Controls._tabsButton.Count; i++)
        {
            Controls._tabsFace[i].Active = i == tab;
            Controls._tabsButton[i].Node.Active = i != tab;
        }

        // With 20 actions on, say, 8 cards, page 3 starts at index 16, so slots 4 to 7 are hidden
        // and the next button is off, since 24 is not below 20.
        var (page, perPage) = (_nowPage[tab], Controls._koudouCards.Count);
        foreach (var (slot, card) in Controls._koudouCards.Index())
            DrawCard(card, tab + 1, ((page - 1) * perPage) + slot);
        Controls._backButton.Interactable = page > 1;
        Controls._nextButton.Interactable = page * perPage < Tables.GetFlags(tab + 1)!.Count;
        Controls._pageNumber.Sprite = Controls._pagesSprite[page - 1];
    }

    public void OnClickTabButton(int number)
    {
        _tabs = (enmTabs)(number - 1);
        // Turning by 0 keeps the tab's own card page, but still drops the selection and redraws.
        TurnPage(0);
    }

    public void OnClickBackButton() => TurnPage(-1);

    public void OnClickNextButton() => TurnPage(1);

    public void OnClickKoudouCardButton(int number)
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        OnCardTapped(Controls._koudouCards[number - 1]);
        Draw();
    }

    protected override void OnFirstUpdate()
    {
        Controls._tabsButton.BindNumbered(OnClickTabButton);
        Controls._backButton.Clicked += OnClickBackButton;
        Controls._nextButton.Clicked += OnClickNextButton;
        Controls._koudouCards.Select(card => card.button).BindNumbered(OnClickKoudouCardButton);
    }

    protected abstract void OnCardTapped(KoudouCard card);

    protected void Select(KoudouCard? selected)
    {
        foreach (var card in Controls._koudouCards)
            card.isSelect = card == selected;
    }

    private void TurnPage(int by)
    {
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
        // The selection sits on the card, not on its action, so it would mark whatever action
        // lands there next.
        Select(null);
        // Relies on Draw to disable back on page 1 and next on the last page.
        _nowPage[(int)_tabs] += by;
        Draw();
    }

    private void DrawCard(KoudouCard card, int tabNumber, int index)
    {
        var actions = Tables.GetFlags(tabNumber)!;
        if (index >= actions.Count)
        {
            card.Hide();
            return;
        }

        // Tab 2 reads pictures 20, 21 and 22. These lists run parallel to the tab's actions, so
        // one index serves them all; index 3 there is action 15.
        var code = tabNumber * 10;
        card.cardSprite = Tables.GetPn(code)![index];
        card.selectSprite = Tables.GetPn(code + 1)![index];
        card.blindSprite = Tables.GetPn(code + 2)![index];
        card.flag = actions[index];
        card.SetActiveCard(PermanentData.Instance.isMirpoKoudous[card.flag]);
        card.Show(LearnedCardsTakeTaps);
    }
}
