/*
 * Checks the rules of the timeline grid and its layout on the screen, without a game. The path
 * winds like a snake: the first row runs right, the second left, and so on. GridWith fills the
 * first cells of a four by four grid, and the tests then try, place or remove a block and see
 * where the path goes on.
 */
using MirpoLab.Program;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Tests;

public class TimelineGridTests
{
    /// <summary>
    /// A position names the top left cell of the block's box. With four cells filled the path goes
    /// on at (3, 1) and then (2, 1), so a level block of two belongs at (2, 1).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, true)]
    [InlineData(0, 1, 1, 0, false)] // leaves a gap
    [InlineData(0, 2, 0, 0, false)] // upright, where the path runs level
    [InlineData(3, 2, 3, 0, true)] // upright, at the turn
    [InlineData(2, 12, 2, 0, true)] // round the right-hand corner
    [InlineData(2, 13, 2, 0, false)] // its mirror image
    [InlineData(3, 11, 2, 0, true)] // the empty corner of its box lies on another block
    [InlineData(4, 3, 2, 1, true)] // leftwards in the second row
    [InlineData(4, 3, 0, 1, false)]
    [InlineData(15, 3, 0, 3, false)] // the path runs out
    [InlineData(16, 1, 0, 3, false)]
    public void ABlockMustCoverExactlyTheNextCells(int filled, int command, int x, int y, bool comesNext) =>
        Assert.Equal(comesNext, GridWith(filled).ComesNext(new SetCommandData(command, x, y)));

    /// <summary>
    /// In turn: on a filled cell, off the left edge, past the right edge, past the bottom, and a
    /// command that does not exist.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, -1, 1)]
    [InlineData(3, 3, 1)]
    [InlineData(2, 1, 3)]
    [InlineData(51, 1, 0)]
    public void ARefusedBlockChangesNothing(int command, int x, int y)
    {
        var grid = GridWith(filled: 1);
        Assert.False(grid.TryPlace(new SetCommandData(command, x, y)));
        // Despite its name, the second number is the path index of the next free cell, so one
        // filled cell gives 1.
        Assert.Equal((1, 1), (grid.Blocks.Count, grid.GetNextCommandId()));
    }

    [Fact]
    public void TakingABlockBackLeavesTheOneInTheCornerOfItsBox()
    {
        var grid = GridWith(filled: 3);
        // The block covers (3, 0), (3, 1) and (2, 1), while the corner (2, 0) of its box belongs
        // to the third block.
        grid.TryPlace(new SetCommandData(11, 2, 0));
        Assert.Equal(6, grid.GetNextCommandId());
        grid.RemoveLast();
        // Clearing the whole box would free (2, 0) too and put the path back to 2.
        Assert.Equal(3, grid.GetNextCommandId());
    }

    /// <summary>
    /// Halves go to the even column: 2.5 becomes 2 and 3.5 becomes 4. A drop beyond the edge is not
    /// pulled in, so -0.6 gives -1.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(-0.6f, -1)]
    [InlineData(1.4f, 1)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void ADropSnapsToTheNearestCellWithHalvesToEven(float leftInCells, int column)
    {
        var layout = new TimelineLayout(new TimelineGrid(MAP_SIZEs.LEVEL2));
        var centre = layout.CentreOf(new SetCommandData(25, 0, 1)) + new Vector2(leftInCells * layout.CellSize, 0);
        Assert.Equal(new SetCommandData(25, column, 1), layout.Snap(GetCommandData(25)!, centre));
    }

    /// <summary>
    /// Distance is counted in cells and the origin is the grid's centre. At 3.75 the marker has
    /// passed the middle of the corner cell, 3.5 along, and gone down by 0.25, from 1.5 to 1.25.
    /// </summary>
    [Theory]
    [InlineData(0, -2, 1.5f)] // enters from the left
    [InlineData(3.75f, 1.5f, 1.25f)] // goes down at the end of a row
    [InlineData(4.75f, 1.25f, 0.5f)] // and then left
    [InlineData(16, -2, -1.5f)]
    public void MarkersFollowTheSnake(float distance, float cellsRight, float cellsUp) =>
        Assert.Equal(new Vector2(cellsRight, cellsUp) * 171, new TimelineLayout(GridWith(filled: 0)).PointOnPath(distance));

    private static TimelineGrid GridWith(int filled)
    {
        var grid = new TimelineGrid(MAP_SIZEs.LEVEL1);
        foreach (var (x, y) in Enumerable.Range(0, filled).Select(grid.GetCommandCell))
            grid.TryPlace(new SetCommandData(1, x, y));
        return grid;
    }
}
