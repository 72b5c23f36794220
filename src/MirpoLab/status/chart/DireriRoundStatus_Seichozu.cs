/*
 * Fills the cards of the growth chart from the form tree and the saved forms, and handles their
 * taps. Init clears the markers and fills the top page; choosing a branch fills the two middle
 * pages through SetCard and scrolls down. Both go through Fill, which consults _showing, so that a
 * new form in the evolution sequence stays hidden until its reveal. A tap on an owned form opens
 * the action list, and on a locked one its hint.
 */
using MirpoLab.Help;
using MirpoLab.Home;

namespace MirpoLab.Status;

/// <summary>The growth chart: the tree of forms on four chart pages, one branch at a time.</summary>
public sealed partial class DireriRoundStatus_Seichozu : DireriRoundStatus_Base
{
    public required Node _dialogBase { get; init; }
    /// <summary>
    /// The first digit is the chart page, as in 10, 20 and 30. The second is 1 for the parent forms
    /// and 2 for their children.
    /// </summary>
    public required IReadOnlyList<GetCard> _getCard11 { get; init; }
    public required IReadOnlyList<GetCard> _getCard12 { get; init; }
    public required IReadOnlyList<GetCard> _getCard21 { get; init; }
    public required IReadOnlyList<GetCard> _getCard22 { get; init; }
    public required IReadOnlyList<GetCard> _getCard31 { get; init; }
    public required IReadOnlyList<GetCard> _getCard32 { get; init; }
    public required Button _goldenMirpoButton { get; init; }
    public required Button _limitedButton { get; init; }

    /// <summary>The buttons that choose a branch, and the marker of each.</summary>
    public required IReadOnlyList<Button> _selectButtons { get; init; }
    public required IReadOnlyList<Image> _nowSelectedImages { get; init; }

    /// <summary>The pictures and the blind faces of the forms, from form 1.</summary>
    public required IReadOnlyList<Texture> _cardSprites { get; init; }
    public required IReadOnlyList<Texture> _blindSprites { get; init; }

    /// <summary>The round's page tabs.</summary>
    public required IReadOnlyList<Button> _buttonGroups { get; init; }

    /// <summary>Raised with a locked form whose hint is opening.</summary>
    public event Action<int>? HintOpened;

    public override void Init()
    {
        CloseEndOfTreeDialogs();
        // Markers go out before JumpTo, whose Draw reads them to disable the down button.
        foreach (var marker in _nowSelectedImages)
            marker.Node.Active = false;
        HintDialogs.Close(_dialogBase);
        JumpTo(TopPage);
        FillTop();
    }

    public override void Exit()
    {
        HintDialogs.Close(_dialogBase);
        CutEvolutionShort();
    }

    public override void ShowNow()
    {
        base.ShowNow();
        DireriGameData.Instance.lightObjectOn();
        DireriMirpoController.Instance.DestoryMirpo();
        CheckTutorial();
    }

    /// <summary>Fills the two middle chart pages with branch 0, 1 or 2.</summary>
    public void SetCard(int index)
    {
        var root = FormTree.Children(FormTree.First)[index];
        var children = FormTree.Children(root);
        Fill(_getCard21, [root]);
        Fill(_getCard22, children);
        // The children appear twice: below their root on the branch page, and again as the parents
        // on the final page.
        Fill(_getCard31, children);
        Fill(_getCard32, children.SelectMany(FormTree.Children));
    }

    /// <summary>Chooses branch 1, 2 or 3 and scrolls down to it, or lets go of it when it was the chosen one.</summary>
    public void OnClickSelectButton(int number)
    {
        Click();
        // Tapping 2 while branch 1 is marked moves the mark and scrolls down; tapping 2 again
        // clears it, and the page stays where it is.
        var isChosen = !_nowSelectedImages[number - 1].Node.Active;
        foreach (var (index, marker) in _nowSelectedImages.Index())
            marker.Node.Active = isChosen && index == number - 1;
        if (isChosen)
            SetCard(number - 1);
        Draw();
        if (isChosen)
            OnClickDownButton();
        else
            Click();
    }

    public void OnClickBlindButton(GetCard card)
    {
        // The saved data decides, not the card's isEnable, which stays false for a newly revealed
        // form until the chart is filled again.
        if (PermanentData.Instance.isMirpoMode[card.flag])
        {
            OpenActionListAs(card.flag);
            return;
        }

        Click();
        // The first form has no hint, as the lines of FormHints start at form 2.
        if (card.flag <= FormTree.First)
            return;
        foreach (var (label, line) in HintDialogs.Open(_dialogBase).messageTexts.Zip(FormHints.For(card.flag)))
            label.Text = line;
        HintOpened?.Invoke(card.flag);
    }

    public void OnClickGoldenMirpoButton() => OpenActionListAs(FormTree.Golden);

    public void OnClickLimitedButton()
    {
        Click();
        Draw();
    }

    protected override void OnFirstUpdate()
    {
        _selectButtons.BindNumbered(OnClickSelectButton);
        GetCard[] cards = [.. _getCard11, .. _getCard12, .. _getCard21, .. _getCard22, .. _getCard31, .. _getCard32];
        // The handler reads card.flag at the tap, so refilling a card needs no new binding.
        foreach (var card in cards)
            card.button.Clicked += () => OnClickBlindButton(card);
        _goldenMirpoButton.Clicked += OnClickGoldenMirpoButton;
        _limitedButton.Clicked += OnClickLimitedButton;
        _upButton.Clicked += OnClickUpButton;
        _downButton.Clicked += OnClickDownButton;
        HintDialogs.BindOk(_dialogBase, playsClick: true);
    }

    private static void Click() => AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);

    private static void CheckTutorial()
    {
        if (!PermanentData.Instance.isHelpSeichozu)
            return;
        // The flag falls in the callback, not here, so the tutorial is asked for again at each
        // showing until that has run.
        SystemHelp.Instance.ShowTutorial(SystemHelp.enmPanel.Seichozu, () => PermanentData.Instance.isHelpSeichozu = false);
    }

    private void FillTop()
    {
        Fill(_getCard11, [FormTree.First]);
        Fill(_getCard12, FormTree.Children(FormTree.First));
    }

    private void Fill(IEnumerable<GetCard> cards, IEnumerable<int> forms)
    {
        // Zip stops at the shorter side, so a card without a form keeps what it showed.
        foreach (var (card, form) in cards.Zip(forms))
        {
            card.flag = form;
            card.cardSprite = _cardSprites[form - 1];
            card.blindSprite = _blindSprites[form - 1];
            // Must follow the two sprites, which SetActiveCard hands to the button and the
            // overlay. Form 5 takes the sprites at index 4 but entry 5 of isMirpoMode.
            card.SetActiveCard(PermanentData.Instance.isMirpoMode[form] && !(_showing is { IsNew: true } shown && shown.Form == form));
            // During the sequence the mark stays on the form the pet had before.
            card.SetLockon(form == (_showing?.Before ?? StatusData.Instance.mirpoType));
        }
    }

    private void OpenActionListAs(int form)
    {
        DireriMirpoController.Instance.SetDisguiseNumber(form);
        _buttonGroups[DireriRoundStatus.ListPage - 1].Click();
    }
}
