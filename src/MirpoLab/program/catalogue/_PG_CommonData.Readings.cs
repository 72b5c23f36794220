namespace MirpoLab.Program;

public static partial class _PG_CommonData
{
    /// <summary>One camera reading: its kind, and the id of the grain or box pattern that was seen.</summary>
    public sealed record CommandReadingData(COMMAND_READING_TYPEs mType, int mTypeNo);

    /// <summary>A pattern of grains on the mat.</summary>
    public sealed class CommandReadingBallData(int id, string rows)
    {
        public readonly int mId = id;

        /// <summary>True where a grain lies, indexed [row, column] from the top left.</summary>
        public readonly bool[,] mBallPosition = ParseCells(rows, READING_BALL_AREA_HEIGHT, READING_BALL_AREA_WIDTH);

        public bool IsMatchPosition(bool[,] pos) =>
            pos.GetLength(0) == READING_BALL_AREA_HEIGHT && pos.Cast<bool>().SequenceEqual(mBallPosition.Cast<bool>());
    }

    /// <summary>One or two candy boxes in a layout.</summary>
    public sealed class CommandReadingPackageData(
        int id, COMMAND_READING_PACKAGE_TYPEs layout, params COMMAND_READING_PACKAGE_KINDs[] boxes)
    {
        public readonly int mId = id;
        public readonly COMMAND_READING_PACKAGE_TYPEs mType = layout;
        public readonly COMMAND_READING_PACKAGE_KINDs[] mPackagePosition = boxes;

        public bool IsMatchPosition(IReadOnlyList<COMMAND_READING_PACKAGE_KINDs> pos) => pos.SequenceEqual(mPackagePosition);
    }
}
