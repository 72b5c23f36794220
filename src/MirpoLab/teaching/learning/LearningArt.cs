/*
 * Turns readings, layouts, tabs and page numbers into texture paths, which the learning screen's
 * classes pass to Assets.Texture. The paths are plain strings and nothing here checks that a
 * picture exists, so a changed name or number shows up when the texture is loaded. Paths are put
 * together from Folder or Prefix, except for Hint, which takes its path from the action list's
 * scene.
 */
using MirpoLab.Status;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Teaching;

/// <summary>The resource paths of the learning screen's pictures.</summary>
public static class LearningArt
{
    public const string ToGrainsLabel = Prefix + "btn_change_camera_label_ball";
    public const string ToBoxesLabel = Prefix + "btn_change_camera_label_package";
    public const string GrainGuide = Prefix + "guide_ball";
    public const string LoadingTitle = Prefix + "modal_loading_title";
    public const string SuccessTitle = Prefix + "modal_loading_success_title";
    public const string Plus = Prefix + "modal_plus";
    public const string Equal = Prefix + "modal_equal";

    private const string Folder = "Images/Learning/";
    private const string Prefix = Folder + "_AR_learning_";

    /// <summary>The label of the first or the second reading.</summary>
    public static string Step(int number) => $"{Prefix}label_time{number}";

    /// <summary>
    /// The layout's Name is part of the file name here and in GuideButton, so renaming a layout
    /// means renaming its pictures too.
    /// </summary>
    public static string Guide(ReadingLayout layout) => $"{Prefix}guide_package{layout.Name}";

    /// <summary>Says which boxes a first reading's guide is for. Both guides for the flavours share one.</summary>
    public static string GuideLabel(ReadingLayout layout) =>
        Guide(layout.Boxes[0].TakesFlavours ? ReadingLayout.First[0] : layout) + "_label";

    public static string GuideButton(ReadingLayout layout) => $"{Prefix}btn_change_package_guide{layout.Name}";

    /// <summary>
    /// The switch binds tighter than the plus, so the folder and stem precede every case: a ball
    /// reading with mTypeNo 3 ends in command_b3, any other kind in command_p3, and a missing
    /// reading in command_none.
    /// </summary>
    public static string Reading(CommandReadingData? reading) => $"{Folder}Command/_AR_learning_command_" + reading switch
    {
        null => "none",
        { mType: COMMAND_READING_TYPEs.READING_TYPE_BALL } => $"b{reading.mTypeNo}",
        _ => $"p{reading.mTypeNo}",
    };

    /// <summary>An action's two readings side by side.</summary>
    public static string Hint(int commandId) => ActionListScene.HintPath(commandId);

    /// <summary>
    /// The enum's number goes into the file name, here and in the arrow and tab pictures, so
    /// renumbering COMMAND_TYPEs would select other pictures.
    /// </summary>
    public static string PageFrame(COMMAND_TYPEs tab) => $"{Prefix}command_list_page_frame_{(int)tab}";

    public static string PreviousButton(COMMAND_TYPEs tab) => $"{Prefix}command_list_btn_prev_{(int)tab}";

    public static string NextButton(COMMAND_TYPEs tab) => $"{Prefix}command_list_btn_next_{(int)tab}";

    public static string Tab(COMMAND_TYPEs tab, bool isOn) => $"{Prefix}command_list_tab{(int)tab}_{(isOn ? "on" : "off")}";

    /// <summary>
    /// Counts from 1, so callers add one to a page index that starts at 0.
    /// </summary>
    public static string PageNumber(int number) => $"{Folder}Number/_AR_img_num_wl{number}";

    public static string PageCount(int count) => $"{Folder}Number/_AR_img_num_ws{count}";
}
