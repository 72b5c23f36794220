/*
 * Builds the list of action cards with its tabs, pager and close button as one panel at the right
 * edge. Tabs, page numbers and cards start without pictures, and the list component holds them so
 * that it can fill them in. The close button is handed out instead, because the learning control
 * keeps it.
 */
using MirpoLab.Program;
using static MirpoLab.Content.Widgets;

namespace MirpoLab.Teaching;

/// <summary>The panel of action cards at the right edge of the learning screen.</summary>
internal static class LearningListScene
{
    public const int SlotCount = 6;
    public const int CardWidth = 256, CardHeight = 232;
    public const int TabWidth = 192, TabHeight = 124;
    public const int FrameBorder = 60;

    /// <summary>
    /// Taken from the control, so that the panel's width and the list's travel stay the same
    /// number.
    /// </summary>
    private const float Width = _AR_Learning_Control.CommandListTravel;

    public static _AR_Learning_CommandList Build(out Button close)
    {
        const float PagerY = -466;
        var list = new _AR_Learning_CommandList
        {
            mBg = new Image { Border = new Insets(FrameBorder) }.Sized(Width - 20, 874).At(0, -97),
            mBtnTabs = [.. CommandGroups.Tabs.Select(Tab)],
            mBtnListPrev = PictureButton("まえ", null, 112, 120).At(-194, PagerY),
            mBtnListNext = PictureButton("つぎ", null, 112, 120).At(194, PagerY),
            mImgListCurrentPage = Picture(null, 64, 80).At(-50, PagerY),
            mImgListTotalPage = Picture(null, 64, 80).At(48, PagerY),
            _mCommandObjList = [.. Enumerable.Range(0, SlotCount).Select(Slot)],
        };
        close = Button("とじる", Palette.Quiet, "close", 250, 96).At(154, 480);
        return list.Named("action list").Sized(Width, ICamera.Height).Anchored(Anchor.Right).Pivoted(Anchor.Right)
            .With(new Box { Style = Outlined(Palette.Cream, 4), TakesTaps = true }.Filling().Sized(-6, 12).At(3, 0))
            .With(Label("こうどう", 54).At(-134, 480), close)
            .With(list.mBtnTabs)
            .With(list.mBg, list.mBtnListPrev, list.mBtnListNext)
            .With(list.mImgListCurrentPage, Label("/", 48).At(0, PagerY), list.mImgListTotalPage)
            .With(list._mCommandObjList);
    }

    /// <summary>
    /// Tabs stand 186 apart around the middle: number 0 is at −186, 1 at 0. Being 192 wide,
    /// neighbours overlap by 6.
    /// </summary>
    private static Button Tab(_PG_CommonData.COMMAND_TYPEs tab, int number) =>
        PictureButton(tab.Axis().Word(), null, TabWidth, TabHeight).At((number - 1) * 186, 362);

    private static _AR_Learning_CommandListCommand Slot(int number)
    {
        var slot = new _AR_Learning_CommandListCommand
        {
            mImgCommand = Picture(null, CardWidth, CardHeight),
            mBtnCommand = PictureButton($"card {number + 1}", null, CardWidth, CardHeight),
        };
        // Even numbers go to the left column, odd ones to the right, and the whole-number division
        // gives the row: slot 3 is at (134, 198 − 240 = −42).
        return slot.At(number % 2 == 0 ? -134 : 134, 198 - (number / 2 * 240)).With(slot.mImgCommand, slot.mBtnCommand);
    }
}
