/*
 * Creates the palette's buttons, pictures and slots, hands them to a _PG_ProgramMenu and lays them
 * out under its node. The menu decides what the slots and pictures show. What depends on the tab
 * but lies outside the menu, namely the tabs' height, the empty note and the page number, is
 * updated here by a TabShown handler.
 */
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Program;

/// <summary>Builds the editor's palette: three tabs over a sheet of six slots and a pager.</summary>
public static class PaletteScene
{
    public const int IconWidth = 276;
    public const int IconHeight = 164;
    public const int NameHeight = 52;

    /// <summary>The sheet's picture is a nine-slice with this border; its margin holds the outline and the shadow.</summary>
    public const int SheetBorder = 64;

    public const int SheetMargin = 16;

    /// <summary>
    /// This is also the page size, since the menu counts its slots. The layout has room for three
    /// rows of two: a seventh slot would land at Y 299 - 720 = -421, below the pager.
    /// </summary>
    public const int SlotCount = 6;

    public static _PG_ProgramMenu Build()
    {
        // Made from CommandGroups.Tabs in its own order, because the menu and the handler below
        // both look a tab up by its index.
        Button[] tabs = [.. CommandGroups.Tabs.Select(TabOf)];
        var menu = new _PG_ProgramMenu
        {
            mMenuBg = new Image { Border = new Insets(SheetBorder) }.Filling(-SheetMargin),
            mBtnTabs = tabs,
            mBtnListPrev = PictureButton("まえ", null, 112, 120).At(-194, -366),
            mBtnListNext = PictureButton("つぎ", null, 112, 120).At(194, -366),
            mImgListCurrentPage = Picture(null, 64, 80).At(-48, 0),
            mImgListTotalPage = Picture(null, 64, 80).At(46, 0),
            _mCommandObjList = [.. Enumerable.Range(0, SlotCount).Select(Slot)],
        };
        var pageNumber = new Node("page").At(0, -364).With(menu.mImgListCurrentPage, Label("/", 48), menu.mImgListTotalPage);
        var emptyNote = EmptyNote();
        menu.TabShown += shown =>
        {
            // The shown tab stands 18 units higher than the others.
            foreach (var (index, tab) in tabs.Index())
                tab.Node.Y = CommandGroups.Tabs[index] == shown ? 10 : -8;
            // The note and the page number exclude each other, so an empty tab does not read as
            // page 1 of 0.
            emptyNote.Active = menu.GetMaxPage() == 0;
            pageNumber.Active = !emptyNote.Active;
        };
        return menu.Named("palette").Sized(648, 870).With(tabs)
            .With(menu.mMenuBg.Having(new Image { TakesTaps = true }))
            .With(emptyNote, pageNumber, menu.mBtnListPrev, menu.mBtnListNext)
            .With(menu._mCommandObjList);
    }

    /// <summary>
    /// Indices 0, 1 and 2 give X -212, 0 and 212, which centres a row of three.
    /// </summary>
    private static Button TabOf(_PG_CommonData.COMMAND_TYPEs group, int index) =>
        Tab(group.Axis().Word(), group.Color(), group.Emblem(), 204).Anchored(Anchor.Top).At((index - 1) * 212, 0);

    private static _PG_ProgramMenuCommand Slot(int index)
    {
        var slot = new _PG_ProgramMenuCommand
        {
            mCommandImage = Picture(null, IconWidth, IconHeight).At(0, 24),
            mCommandName = Picture(null, IconWidth, NameHeight).At(0, -78),
        };
        // Even indices go left and odd ones right, and the integer division gives the row: index 5
        // lies at X 151, Y 299 - 2 * 240 = -181.
        return Key(slot, Color.White, 286, 216, radius: 28, slot.mCommandImage, slot.mCommandName)
            .At(index % 2 == 0 ? -151 : 151, 299 - (index / 2 * 240));
    }

    private static Node EmptyNote() => new Node("empty").With(
        Pet("think", 340).At(0, 130),
        Label("まだ こうどうが ないよ。\nホームの 「おぼえる」で\nおしえて あげよう！", 40).At(0, -150));
}
