namespace MirpoLab.Program;

/// <summary>The catalogue of the commands that the pet can learn. A command's id is also its action number.</summary>
public static partial class _PG_CommonData
{
    public const int MIN_COMMAND_ID = 1;
    public const int MAX_COMMAND_ID = 50;
    public const int TOTAL_COMMAND_COUNT = 50;
    public const int READING_BALL_AREA_WIDTH = 3;
    public const int READING_BALL_AREA_HEIGHT = 3;

    /// <summary>Seconds to a cell while the editor idles.</summary>
    public const float MAKING_COMMAND_ACTION_TIME = 1;

    /// <summary>Seconds to a cell in the editor's test run.</summary>
    public static IReadOnlyDictionary<MAP_SIZEs, float> TEST_COMMAND_ACTION_TIME { get; } = new Dictionary<MAP_SIZEs, float>
    {
        [MAP_SIZEs.LEVEL1] = 0.5f,
        [MAP_SIZEs.LEVEL2] = 0.33f,
        [MAP_SIZEs.LEVEL3] = 0.25f,
    };

    public static CommandData? GetCommandData(int commandId) =>
        commandId is >= MIN_COMMAND_ID and <= MAX_COMMAND_ID ? Commands[commandId - MIN_COMMAND_ID] : null;

    /// <summary>How long a command's action lasts, in seconds; 0 for an unknown id.</summary>
    public static double GetCommandTime(int commandId) => GetCommandData(commandId)?.mCommandTime ?? 0;

    /// <summary>What every list shows on a tab, in id order: its group, the shared commands and its special.</summary>
    public static IEnumerable<CommandData> CommandsOnTab(COMMAND_TYPEs tab) =>
        Commands.Where(command => command.Group == tab || command.Group == COMMAND_TYPEs.COMMAND_TYPE_ALL);

    /// <summary>The id of the grain pattern in a grid indexed [row, column], or -1.</summary>
    public static int GetReadingBallId(bool[,] cell) =>
        GrainPatterns.FirstOrDefault(pattern => pattern.IsMatchPosition(cell))?.mId ?? -1;

    /// <summary>The id of the box pattern with this layout and these boxes in this order, or -1.</summary>
    public static int GetReadingPackageId(
        COMMAND_READING_PACKAGE_TYPEs readingType, IReadOnlyList<COMMAND_READING_PACKAGE_KINDs> readingKind) =>
        BoxPatterns.FirstOrDefault(pattern => pattern.mType == readingType && pattern.IsMatchPosition(readingKind))?.mId ?? -1;

    /// <summary>Whether the readings so far are on the way to some command.</summary>
    public static bool HasCommandDataByReading(IReadOnlyList<CommandReadingData> readingList) =>
        Commands.Any(command => command.IsMatchReading(readingList, isComp: false));

    /// <summary>The command that exactly these readings teach.</summary>
    public static CommandData? GetCommandDataByReading(IReadOnlyList<CommandReadingData> readingList) =>
        Commands.FirstOrDefault(command => command.IsMatchReading(readingList, isComp: true));

    /// <summary>The timeline grows with the pet: the side for a form's level.</summary>
    public static MAP_SIZEs MapSizeOfLevel(int mirpoLevel) =>
        mirpoLevel switch { 2 => MAP_SIZEs.LEVEL2, 3 or 4 => MAP_SIZEs.LEVEL3, _ => MAP_SIZEs.LEVEL1 };

    /// <summary>The side of one timeline cell, in design pixels.</summary>
    public static int GetCommandPartsImageSize(MAP_SIZEs mapLevel) =>
        mapLevel switch { MAP_SIZEs.LEVEL1 => 171, MAP_SIZEs.LEVEL2 => 138, MAP_SIZEs.LEVEL3 => 114, _ => 0 };

    /// <summary>The side of the pet's picture that walks the timeline, in design pixels.</summary>
    public static int GetCommandCharImageSize(MAP_SIZEs mapLevel) =>
        mapLevel switch { MAP_SIZEs.LEVEL1 => 231, MAP_SIZEs.LEVEL2 => 188, MAP_SIZEs.LEVEL3 => 154, _ => 0 };

    /// <summary>Reads rows such as "#./##" into the top left of a grid indexed [row, column].</summary>
    private static bool[,] ParseCells(string rows, int height, int width)
    {
        var cells = new bool[height, width];
        foreach (var (y, row) in rows.Split('/').Index())
        {
            for (var x = 0; x < row.Length; x++)
                cells[y, x] = row[x] == '#';
        }
        return cells;
    }
}
