/*
 * Shows the learned commands of one tab at a time, as many per page as there are slots. Choosing a
 * tab rebuilds the command list and the tab's pictures, then opens page 0; the page buttons only
 * move the page index over that same list. Both paths end by filling the slots and deciding which
 * buttons take taps.
 */
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>The editor's palette: the learned commands, on three tabs and in pages.</summary>
public sealed class _PG_ProgramMenu : Component
{
    public required Image mMenuBg;

    /// <summary>The tabs of heart, head and body.</summary>
    public required IReadOnlyList<Button> mBtnTabs;

    public required Button mBtnListPrev;
    public required Button mBtnListNext;
    public required Image mImgListCurrentPage;
    public required Image mImgListTotalPage;

    /// <summary>The slots of one page.</summary>
    public required IReadOnlyList<_PG_ProgramMenuCommand> _mCommandObjList;

    private List<CommandData> _mCommandList = [];
    private int _mPageId;

    public event Action<COMMAND_TYPEs>? TabShown;

    /// <summary>The number of pages of the tab shown: 0 when nothing on it is learned.</summary>
    public int GetMaxPage() => (_mCommandList.Count + _mCommandObjList.Count - 1) / _mCommandObjList.Count;

    /// <summary>Lets the tabs, slots and page buttons take taps, or not.</summary>
    public void SetActive(bool isActive)
    {
        foreach (var button in mBtnTabs.Concat(_mCommandObjList))
            button.Interactable = isActive;
        mBtnListPrev.Interactable = isActive && _mPageId > 0;
        // On an empty tab GetMaxPage is 0, so 0 + 1 < 0 fails and this button stays off.
        mBtnListNext.Interactable = isActive && _mPageId + 1 < GetMaxPage();
    }

    protected override void OnCreate()
    {
        // A tab button's position is its key into CommandGroups.Tabs, so mBtnTabs must keep that
        // order. Each pass has its own index, which its handler goes on using.
        foreach (var (index, tab) in mBtnTabs.Index())
            Bind(tab, () => _InitCommandList(CommandGroups.Tabs[index]));
        Bind(mBtnListPrev, OnBtnListPrev);
        Bind(mBtnListNext, OnBtnListNext);
    }

    protected override void OnShow() => _InitCommandList(COMMAND_TYPEs.COMMAND_TYPE1);

    private static void Bind(Button button, Action turn) => button.Clicked += () =>
    {
        turn();
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
    };

    private void OnBtnListPrev() => _InitCommandListPage(_mPageId - 1);

    private void OnBtnListNext() => _InitCommandListPage(_mPageId + 1);

    /// <summary>
    /// The list is filled first because GetMaxPage counts it. TabShown is raised last, so a handler
    /// that asks for the page count gets the new tab's.
    /// </summary>
    private void _InitCommandList(COMMAND_TYPEs commandType)
    {
        _mCommandList = [.. CommandsOnTab(commandType).Where(command => command.IsLearned())];
        mMenuBg.Sprite = Assets.Texture(PaletteArt.Background(commandType));
        mBtnListPrev.Image!.Sprite = Assets.Texture(PaletteArt.PreviousButton(commandType));
        mBtnListNext.Image!.Sprite = Assets.Texture(PaletteArt.NextButton(commandType));
        mImgListTotalPage.Sprite = Assets.Texture(PaletteArt.PageCount(GetMaxPage()));
        mBtnListPrev.Node.Active = mBtnListNext.Node.Active = GetMaxPage() > 1;
        _InitCommandListPage(0);
        TabShown?.Invoke(commandType);
    }

    /// <summary>
    /// With six slots and eight commands, page 1 starts at index 6: two slots get commands 6 and 7,
    /// the other four get null and hide. The page is not range-checked here; SetActive switches the
    /// page buttons off at either end.
    /// </summary>
    private void _InitCommandListPage(int pageId)
    {
        _mPageId = pageId;
        foreach (var (index, slot) in _mCommandObjList.Index())
            slot.SetCommand(_mCommandList.ElementAtOrDefault((pageId * _mCommandObjList.Count) + index));
        mImgListCurrentPage.Sprite = Assets.Texture(PaletteArt.PageNumber(pageId + 1));
        SetActive(true);
    }
}
