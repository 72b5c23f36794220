/*
 * Checks the fixed tables of commands, reading patterns and growth points, and the lookups over
 * them, without starting a game. Most tests compare a lookup with the table it searches or with
 * expected ids. The last one combines the commands with a TimelineGrid of each size to show that
 * every block can be used.
 */
using MirpoLab.Program;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_CommonData.COMMAND_READING_PACKAGE_KINDs;
using static MirpoLab.Program._PG_CommonData.COMMAND_READING_PACKAGE_TYPEs;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Tests;

public class CatalogueTests
{
    [Fact]
    public void CommandsAreFoundByTheirIdAlone()
    {
        // Asks for ids from -1 to 52 and expects to find exactly 1 to 50.
        Assert.Equal(Enumerable.Range(1, 50), Enumerable.Range(-1, 54).Where(id => GetCommandData(id)?.mId == id));
        Assert.Null(GetCommandData(0));
        Assert.Equal(0, GetCommandTime(51));
    }

    [Fact]
    public void EveryPatternIsReadAsItselfAndNothingElseIs()
    {
        Assert.All(GrainPatterns, pattern => Assert.Equal(pattern.mId, GetReadingBallId(pattern.mBallPosition)));
        Assert.All(BoxPatterns, pattern =>
            Assert.Equal(pattern.mId, GetReadingPackageId(pattern.mType, pattern.mPackagePosition)));
        // Neither an empty pattern nor nine cells in a single row may match, the latter without
        // failing on its shape.
        Assert.Equal(-1, GetReadingBallId(new bool[3, 3]));
        Assert.Equal(-1, GetReadingBallId(new[,] { { true, true, true, false, false, false, false, false, false } }));
        Assert.Equal(-1, GetReadingPackageId(READING_PACKAGE_TYPE2_2, [PACKAGE_KIND_SELVIN, PACKAGE_KIND_NOPRA]));
    }

    [Fact]
    public void AllButTheLastTwoCommandsAreTaughtByTheirOwnReadings() =>
        Assert.Equal(Enumerable.Range(1, 48),
            Commands.Select(command => GetCommandDataByReading(command.mReadingList)?.mId).OfType<int>());

    /// <summary>
    /// A list is on the way while some command's readings begin with it. An empty list qualifies,
    /// and 1, 2 already teaches command 1 yet can still grow to 1, 2, 5, which teaches nothing so
    /// far.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, null)]
    [InlineData(new[] { 1 }, true, null)]
    [InlineData(new[] { 1, 2 }, true, 1)]
    [InlineData(new[] { 2, 1 }, true, 8)]
    [InlineData(new[] { 1, 2, 5 }, true, null)]
    [InlineData(new[] { 1, 5 }, false, null)]
    [InlineData(new[] { 22 }, false, null)]
    public void GrainReadingsLeadToACommand(int[] patterns, bool isOnTheWay, int? taught)
    {
        CommandReadingData[] readings =
            [.. patterns.Select(id => new CommandReadingData(COMMAND_READING_TYPEs.READING_TYPE_BALL, id))];
        Assert.Equal(isOnTheWay, HasCommandDataByReading(readings));
        Assert.Equal(taught, GetCommandDataByReading(readings)?.mId);
    }

    [Theory]
    [InlineData(COMMAND_TYPEs.COMMAND_TYPE1, 50)]
    [InlineData(COMMAND_TYPEs.COMMAND_TYPE2, 49)]
    [InlineData(COMMAND_TYPEs.COMMAND_TYPE3, 48)]
    public void ATabListsItsGroupThenTheSharedCommandsThenItsSpecial(COMMAND_TYPEs tab, int special)
    {
        var listed = CommandsOnTab(tab).ToArray();
        // The first 14 entries belong to the tab's own group, numbered in order from 1.
        Assert.Equal(Enumerable.Range(1, 14).Select(number => (tab, number)),
            listed[..14].Select(each => (each.mType, each.mTypeNo)));
        // Five shared commands and one special follow, which makes 20 entries on each tab.
        Assert.Equal([43, 44, 45, 46, 47, special], listed[14..].Select(each => each.mId));
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(10, 3, 0, 0)]
    [InlineData(36, 0, 5, 0)]
    [InlineData(9, 0, 0, 2)]
    [InlineData(47, 4, 4, 4)]
    [InlineData(48, 1, 0, 0)]
    [InlineData(49, 0, 1, 0)]
    [InlineData(50, 0, 0, 1)]
    public void CommandsScoreOnTheirAxes(int id, int heart, int head, int body) =>
        Assert.Equal(new GrowthPoints(heart, head, body), new DireriRoundProgrammingData().points[id]);

    [Fact]
    public void EveryBlockHasAPlaceOnEveryGrid()
    {
        foreach (var side in Enum.GetValues<MAP_SIZEs>())
        {
            var (grid, unplaced) = (new TimelineGrid(side), Commands.ToList());
            var cells = Enumerable.Range(0, grid.CellCount).Select(grid.GetCommandCell).ToArray();
            // Walks the path cell by cell. At each stop, every command still unplaced is tried
            // with its box at all cells and struck off if it fits.
            foreach (var next in cells)
            {
                unplaced.RemoveAll(command => cells.Any(cell => grid.ComesNext(new SetCommandData(command.mId, cell.x, cell.y))));
                // A block of one cell moves the path on, so the next round tries the following
                // position.
                grid.TryPlace(new SetCommandData(1, next.x, next.y));
            }
            Assert.Empty(unplaced);
        }
    }
}
