using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Program;

/// <summary>Where things lie on a grid, in design pixels from its centre with y up.</summary>
public readonly record struct TimelineLayout(TimelineGrid Grid)
{
    public float CellSize => GetCommandPartsImageSize(Grid.Size);
    public float Extent => CellSize * Grid.Side;

    public Vector2 CentreOf(int cellId)
    {
        var (x, y) = Grid.GetCommandCell(cellId);
        return PointAt(x + 0.5f, y + 0.5f);
    }

    public Vector2 CentreOf(SetCommandData block) =>
        PointAt(block.mX + (block.Command.mWidth / 2f), block.mY + (block.Command.mHeight / 2f));

    /// <summary>The block that a command becomes when let go with its centre at a point. It may lie outside the grid.</summary>
    public SetCommandData Snap(CommandData command, Vector2 centre)
    {
        var slack = new Vector2(Extent) - command.GetPartsImageSize(Grid.Size);
        var corner = (new Vector2(centre.X, -centre.Y) + (slack / 2)) / CellSize;
        return new SetCommandData(command.mId, (int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
    }

    /// <summary>
    /// The point at a distance along the path, in cells: 0 is the first cell's outer edge, 0.5 its centre.
    /// </summary>
    public Vector2 PointOnPath(float distance)
    {
        var along = Math.Clamp(distance, 0, Grid.CellCount) - 0.5f;
        var from = Math.Clamp((int)along, 0, Grid.CellCount - 2);
        return Vector2.Lerp(CentreOf(from), CentreOf(from + 1), along - from);
    }

    private Vector2 PointAt(float column, float row) => new((column * CellSize) - (Extent / 2), (Extent / 2) - (row * CellSize));
}
