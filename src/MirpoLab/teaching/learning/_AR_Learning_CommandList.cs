/*
 * Pages through the action cards of one tab at a time. Showing the panel or choosing a tab runs
 * _InitCommandList, which loads the tab's commands, dresses the panel in its pictures and goes on
 * to the first page. The arrows go through TurnTo, which checks the range before
 * _InitCommandListPage refills the slots. The page index and the command list are the shared
 * state, and the list must be set before anything asks for the page count.
 */
using MirpoLab.Program;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>The learning screen's panel of action cards, by tab and page.</summary>
public sealed class _AR_Learning_CommandList : Component
{
    /// <summary>
    /// Counts from 0 and stays below GetMaxPage(), except on an empty tab, where it is 0.
    /// </summary>
    private int _mPageId;
    private CommandData[] _mCommandList = [];

    public required Image mBg { get; init; }

    /// <summary>One for each of <see cref="CommandGroups.Tabs"/>.</summary>
    public required IReadOnlyList<Button> mBtnTabs { get; init; }

    public required Button mBtnListPrev { get; init; }
    public required Button mBtnListNext { get; init; }
    public required Image mImgListCurrentPage { get; init; }
    public required Image mImgListTotalPage { get; init; }

    /// <summary>The card slots of one page.</summary>
    public required IReadOnlyList<_AR_Learning_CommandListCommand> _mCommandObjList { get; init; }

    /// <summary>
    /// Runs at every showing through OnShow, so the panel forgets the tab and page it was left on;
    /// it plays no click, as no button was pressed.
    /// </summary>
    public void InitList() => _InitCommandList(COMMAND_TYPEs.COMMAND_TYPE1);

    /// <summary>Shows the first page of a tab.</summary>
    public void _InitCommandList(COMMAND_TYPEs commandType)
    {
        // Has to come first: the page count below is worked out from this list.
        _mCommandList = [.. CommandsOnTab(commandType)];
        mBg.Sprite = Assets.Texture(LearningArt.PageFrame(commandType));
        mBtnListPrev.Image!.Sprite = Assets.Texture(LearningArt.PreviousButton(commandType));
        mBtnListNext.Image!.Sprite = Assets.Texture(LearningArt.NextButton(commandType));
        foreach (var (button, tab) in mBtnTabs.Zip(CommandGroups.Tabs))
            button.Image!.Sprite = Assets.Texture(LearningArt.Tab(tab, isOn: tab == commandType));
        mImgListTotalPage.Sprite = Assets.Texture(LearningArt.PageCount(GetMaxPage()));
        // A tab that fits on one page hides both arrows; otherwise the page decides which of them
        // can be pressed.
        mBtnListPrev.Node.Active = mBtnListNext.Node.Active = GetMaxPage() > 1;
        _InitCommandListPage(0);
    }

    public void OnBtnTab1Click() => OpenTab(COMMAND_TYPEs.COMMAND_TYPE1);

    public void OnBtnTab2Click() => OpenTab(COMMAND_TYPEs.COMMAND_TYPE2);

    public void OnBtnTab3Click() => OpenTab(COMMAND_TYPEs.COMMAND_TYPE3);

    public void OnBtnListPrev() => TurnTo(_mPageId - 1);

    public void OnBtnListNext() => TurnTo(_mPageId + 1);

    protected override void OnShow() => InitList();

    protected override void OnFirstUpdate()
    {
        // The indices tie each button to a fixed tab, so mBtnTabs needs at least three buttons in
        // the order of the types.
        mBtnTabs[0].Clicked += OnBtnTab1Click;
        mBtnTabs[1].Clicked += OnBtnTab2Click;
        mBtnTabs[2].Clicked += OnBtnTab3Click;
        mBtnListPrev.Clicked += OnBtnListPrev;
        mBtnListNext.Clicked += OnBtnListNext;
    }

    private void OpenTab(COMMAND_TYPEs tab)
    {
        _InitCommandList(tab);
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
    }

    private void TurnTo(int pageId)
    {
        // A turn past either end changes nothing and makes no sound.
        if (pageId < 0 || pageId >= GetMaxPage())
            return;
        _InitCommandListPage(pageId);
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
    }

    /// <summary>
    /// Rounds up: with 6 slots, 12 commands give 17 / 6 = 2 pages, 13 give 3, and none give 0.
    /// There must be at least one slot, or this divides by zero.
    /// </summary>
    private int GetMaxPage() => (_mCommandList.Length + _mCommandObjList.Count - 1) / _mCommandObjList.Count;

    private void _InitCommandListPage(int pageId)
    {
        _mPageId = pageId;
        // With 6 slots, slot 2 of page 1 takes command 2 + 6 = 8; slots past the end of the list
        // get null and switch themselves off.
        foreach (var (i, slot) in _mCommandObjList.Index())
            slot.SetCommand(_mCommandList.ElementAtOrDefault(i + (_mCommandObjList.Count * pageId)));
        mImgListCurrentPage.Sprite = Assets.Texture(LearningArt.PageNumber(pageId + 1));
        mBtnListPrev.Interactable = pageId > 0;
        mBtnListNext.Interactable = pageId + 1 < GetMaxPage();
    }
}
