using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Program;

/// <summary>The resource paths of a timeline's pictures for one grid side.</summary>
public readonly record struct TimelineArt(MAP_SIZEs Size)
{
    public const string CloseButton = "Images/_PG_schedule_btn_close";
    public const string OpenButton = "Images/_PG_schedule_btn_open";

    /// <summary>A path with a gap before its goal, which tells a child who cannot read why a test run failed.</summary>
    public const string Gap = "Images/Command/gap";

    public string EditorBackground => PathOf("bg");
    public string RunBackground => PathOf("run_bg");
    public string Title => PathOf("run_text");
    public string Line => PathOf("bg_line");
    public string PositionFrame => PathOf("img_current_position");
    public string NextCellFrame => PathOf("img_next_cell");
    public string PetMarker => PathOf("img_current_char");
    public string Highlight => PathOf("img_command") + "_active_ov";

    private string PathOf(string name) => $"Images/Command/{(int)Size}/_PGC_{name}{(int)Size}";
}
