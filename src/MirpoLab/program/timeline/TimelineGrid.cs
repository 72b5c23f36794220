using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Program;

/// <summary>
/// The square of cells that a program is laid out on. A cell's id is its place along the snake path: the top row from left to
/// right, the next from right to left, and so on down.
/// </summary>
public sealed class TimelineGrid(MAP_SIZEs size)
{
    private readonly List<SetCommandData> _blocks = [];
    private readonly SetCommandData?[] _blockByCellId = new SetCommandData?[(int)size * (int)size];

    public MAP_SIZEs Size => size;
    public int Side => (int)size;
    public int CellCount => _blockByCellId.Length;

    /// <summary>The program: the placed blocks in the order of placement.</summary>
    public IReadOnlyList<SetCommandData> Blocks => _blocks;

    /// <summary>The id of the first free cell, or -1 when the grid is full.</summary>
    public int GetNextCommandId() => Array.IndexOf(_blockByCellId, null);

    public CellPos GetCommandCell(int cellId) => new(Snake(cellId % Side, cellId / Side), cellId / Side);

    public SetCommandData? BlockAt(int cellId) => _blockByCellId[cellId];

    /// <summary>The ids of the cells that a block inside the grid covers.</summary>
    public IEnumerable<int> CellIdsOf(SetCommandData block) =>
        block.Command.Cells.Select(cell => ((block.mY + cell.Y) * Side) + Snake(block.mX + cell.X, block.mY + cell.Y));

    /// <summary>Whether a known command's whole box lies inside the grid.</summary>
    public bool Holds(SetCommandData block) => GetCommandData(block.mCommandId) is { } command
        && block.mX >= 0 && block.mY >= 0 && block.mX + command.mWidth <= Side && block.mY + command.mHeight <= Side;

    /// <summary>Whether a block lies inside the grid and on free cells, anywhere along the path.</summary>
    public bool CheckSetCommand(SetCommandData block) =>
        Holds(block) && CellIdsOf(block).All(cellId => BlockAt(cellId) is null);

    /// <summary>Whether a block covers exactly the next free cells of the path.</summary>
    public bool ComesNext(SetCommandData block) => Holds(block) && GetNextCommandId() is var next and >= 0
        && CellIdsOf(block).Order().SequenceEqual(Enumerable.Range(next, block.Command.GetBlockCount()));

    public bool TryPlace(SetCommandData block)
    {
        if (!CheckSetCommand(block))
            return false;
        Cover(block, block);
        _blocks.Add(block);
        return true;
    }

    /// <summary>Takes the last block back and returns it.</summary>
    public SetCommandData RemoveLast()
    {
        var block = _blocks[^1];
        Cover(block, null);
        _blocks.RemoveAt(_blocks.Count - 1);
        return block;
    }

    private void Cover(SetCommandData block, SetCommandData? cover)
    {
        foreach (var cellId in CellIdsOf(block))
            _blockByCellId[cellId] = cover;
    }

    // Turns a column into a place within its row along the path, and back.
    private int Snake(int x, int y) => y % 2 == 0 ? x : Side - 1 - x;
}
