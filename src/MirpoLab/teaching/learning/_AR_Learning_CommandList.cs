using MirpoLab.Program;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>The learning screen's panel of action cards, by tab and page.</summary>
public sealed class _AR_Learning_CommandList : Component
{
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

    /// <summary>Shows the first page of a tab.</summary>
    public void _InitCommandList(COMMAND_TYPEs commandType)
    {
        _mCommandList = [.. CommandsOnTab(commandType)];
        mBg.Sprite = Assets.Texture(LearningArt.PageFrame(commandType));
        mBtnListPrev.Image!.Sprite = Assets.Texture(LearningArt.PreviousButton(commandType));
        mBtnListNext.Image!.Sprite = Assets.Texture(LearningArt.NextButton(commandType));
        foreach (var (button, tab) in mBtnTabs.Zip(CommandGroups.Tabs))
            button.Image!.Sprite = Assets.Texture(LearningArt.Tab(tab, isOn: tab == commandType));
        mImgListTotalPage.Sprite = Assets.Texture(LearningArt.PageCount(GetMaxPage()));
        mBtnListPrev.Node.Active = mBtnListNext.Node.Active = GetMaxPage() > 1;
        _InitCommandListPage(0);
    }

    protected override void OnShow() => _InitCommandList(COMMAND_TYPEs.COMMAND_TYPE1);

    protected override void OnFirstUpdate()
    {
        foreach (var (button, tab) in mBtnTabs.Zip(CommandGroups.Tabs))
            Bind(button, () => _InitCommandList(tab));

        // The arrows are off where there is no page to go to.
        Bind(mBtnListPrev, () => _InitCommandListPage(_mPageId - 1));
        Bind(mBtnListNext, () => _InitCommandListPage(_mPageId + 1));
    }

    private static void Bind(Button button, Action redraw) => button.Clicked += () =>
    {
        redraw();
        AppAudioManager.Instance.PlaySe(AppAudioManager.enmSe.ButtonClick);
    };

    private int GetMaxPage() => (_mCommandList.Length + _mCommandObjList.Count - 1) / _mCommandObjList.Count;

    private void _InitCommandListPage(int pageId)
    {
        _mPageId = pageId;
        foreach (var (i, slot) in _mCommandObjList.Index())
            slot.SetCommand(_mCommandList.ElementAtOrDefault(i + (_mCommandObjList.Count * pageId)));
        mImgListCurrentPage.Sprite = Assets.Texture(LearningArt.PageNumber(pageId + 1));
        mBtnListPrev.Interactable = pageId > 0;
        mBtnListNext.Interactable = pageId + 1 < GetMaxPage();
    }
}
