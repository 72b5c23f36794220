using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Teaching._AR_Common_CameraBase;

namespace MirpoLab.Teaching;

/// <summary>Between what the checks see and the catalogue's numbered readings. What is no pattern has the number −1.</summary>
public static class Readings
{
    public static CommandReadingData OfGrains(GrainCheck? check) =>
        new(COMMAND_READING_TYPEs.READING_TYPE_BALL, check is null ? -1 : GetReadingBallId(check.Cells));

    public static CommandReadingData OfBoxes(ReadingLayout layout, Func<BoxSlot, PACKAGE_TYPEs> check)
    {
        var number = (COMMAND_READING_PACKAGE_TYPEs)ReadingLayout.BoxLayouts.ToList().IndexOf(layout);
        var kinds = layout.Boxes.Select(check).Select(getPackageType).ToList();
        return new CommandReadingData(COMMAND_READING_TYPEs.READING_TYPE_PACKAGE, GetReadingPackageId(number, kinds));
    }

    /// <summary>The layout under which a pattern of the catalogue is read.</summary>
    public static ReadingLayout Layout(this CommandReadingData reading) =>
        reading.mType == COMMAND_READING_TYPEs.READING_TYPE_BALL
            ? ReadingLayout.Grains
            : ReadingLayout.BoxLayouts[(int)BoxPatterns[reading.mTypeNo - 1].mType];

    /// <summary>The cells of a grain pattern.</summary>
    public static bool[,] Cells(this CommandReadingData reading) => GrainPatterns[reading.mTypeNo - 1].mBallPosition;

    /// <summary>The boxes of a box pattern, in the order of its layout.</summary>
    public static IEnumerable<PACKAGE_TYPEs> Kinds(this CommandReadingData reading) =>
        BoxPatterns[reading.mTypeNo - 1].mPackagePosition.Select(kind => (PACKAGE_TYPEs)kind);

    private static COMMAND_READING_PACKAGE_KINDs getPackageType(PACKAGE_TYPEs type) => (COMMAND_READING_PACKAGE_KINDs)type;
}
