namespace MirpoLab.Program;

public sealed partial class _PG_ScheduleControl
{
    /// <summary>Hears a timeline's walk.</summary>
    public interface IScheduleListener
    {
        /// <summary>The run has passed its last cell or was skipped.</summary>
        /// <param name="commandIds">The command of each block, in placement order.</param>
        void FinishSchedule(int[] commandIds) { }

        /// <summary>Comes before <see cref="FinishSchedule"/> on a skip.</summary>
        void SkippedSchedule() { }

        /// <summary>A step has reached a block. A positive answer replaces the step's time, in seconds.</summary>
        double ChangeCommand(int commandId) => 0;

        /// <summary>A test run has met an empty cell.</summary>
        void CommandError() { }
    }

    /// <summary>A cell's column from the left and row from the top.</summary>
    public readonly record struct CellPos(int x, int y);

    /// <summary>A block on the grid: its command, and the cell under the top left corner of its box.</summary>
    public sealed record SetCommandData(int mCommandId, int mX, int mY)
    {
        public _PG_CommonData.CommandData Command => _PG_CommonData.GetCommandData(mCommandId)!;
    }
}
