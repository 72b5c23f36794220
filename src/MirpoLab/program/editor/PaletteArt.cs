/*
 * Builds picture paths from a tab's numeric enum value or from a page number, so renumbering
 * COMMAND_TYPEs or renaming a picture breaks the lookup when the path is loaded.
 */
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>The resource paths of the palette's pictures.</summary>
public static class PaletteArt
{
    public static string Background(COMMAND_TYPEs tab) => $"Images/_PG_list_bg_group{(int)tab}";

    public static string PreviousButton(COMMAND_TYPEs tab) => $"Images/_PG_btn_group{(int)tab}_list_prev";

    public static string NextButton(COMMAND_TYPEs tab) => $"Images/_PG_btn_group{(int)tab}_list_next";

    public static string PageNumber(int number) => $"Images/Number/_PGC_img_num_wl{number}";

    public static string PageCount(int count) => $"Images/Number/_PGC_img_num_ws{count}";
}
