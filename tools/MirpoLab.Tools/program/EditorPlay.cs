using MirpoLab.Content;
using MirpoLab.Program;
using static MirpoLab.Program._PG_CommonData;
using static MirpoLab.Program._PG_ScheduleControl;

namespace MirpoLab.Tools;

/// <summary>A child's steps in the program editor.</summary>
internal static class EditorPlay
{
    /// <summary>A program that fills a grid with blocks of many shapes and of every group that fits.</summary>
    public static int[] VariedProgram(MAP_SIZEs side) => side switch
    {
        MAP_SIZEs.LEVEL1 => [1, 3, 5, 8, 10, 22, 19],
        MAP_SIZEs.LEVEL2 => [6, 28, 7, 43, 14, 20, 4, 16, 47],
        _ => [24, 3, 36, 13, 49, 1, 44, 8, 6, 26, 7, 4, 40, 19],
    };

    public static _PG_ScheduleControl Timeline(this ScriptedGame game) => game.Find<_PG_ProgramControl>().mScheduleControl;

    /// <summary>Goes from the home screen to the editor.</summary>
    public static void OpenEditor(this ScriptedGame game) => game.TapWhenShown("プログラミング");

    /// <summary>Drags blocks onto the next free cells, one after another.</summary>
    public static void PlaceCommands(this ScriptedGame game, params IEnumerable<int> commandIds)
    {
        foreach (var commandId in commandIds)
            game.DropBlock(game.NextPlaceFor(commandId));
    }

    /// <summary>Fills the grid with the <see cref="VariedProgram"/>, whose commands must be learned.</summary>
    public static void FillTimeline(this ScriptedGame game) => game.PlaceCommands(VariedProgram(game.Timeline().GetMapLevel()));

    /// <summary>Fills the rest of the grid with one command.</summary>
    public static void FillTimelineWith(this ScriptedGame game, int command)
    {
        while (!game.Timeline().IsFilledCommandCell())
            game.PlaceCommands(command);
    }

    /// <summary>Test-runs a full grid and waits for the success dialog.</summary>
    public static void PassTestRun(this ScriptedGame game)
    {
        game.Tap("じっこう");
        game.WaitUntil(() => game.CanTap("おへやで"));
        game.Settle();
    }

    /// <summary>Drags a block to a place on the grid, whether or not it belongs there.</summary>
    public static void DropBlock(this ScriptedGame game, SetCommandData block) =>
        game.Drag(game.TurnToSlot(block.mCommandId), game.ScreenPointOf(block));

    /// <summary>Turns the palette to a command and returns the screen point of its slot.</summary>
    public static Vector2 TurnToSlot(this ScriptedGame game, int commandId)
    {
        var command = GetCommandData(commandId)!;
        if (!game.CanTap(command.mName))
            game.Tap(CommandGroups.Tabs.First(tab => CommandsOnTab(tab).Contains(command)).Axis().Word());
        while (!game.CanTap(command.mName))
            game.Tap("つぎ");
        return game.Tappable(command.mName)!.ScreenRect.Centre;
    }

    /// <summary>Where on the screen a block's centre would lie.</summary>
    public static Vector2 ScreenPointOf(this ScriptedGame game, SetCommandData block) => Vector2.Transform(
        new TimelineLayout(game.Timeline().Grid).CentreOf(block), game.Timeline().mView.mSchedulePartsRoot.ScreenMatrix);

    /// <summary>The one place where a command's block continues the program.</summary>
    public static SetCommandData NextPlaceFor(this ScriptedGame game, int commandId) =>
        game.PlaceThatFits(commandId) ?? throw new InvalidOperationException($"Command {commandId} does not fit next.");

    public static SetCommandData? PlaceThatFits(this ScriptedGame game, int commandId)
    {
        var grid = game.Timeline().Grid;
        return Enumerable.Range(0, grid.CellCount).Select(grid.GetCommandCell)
            .Select(cell => new SetCommandData(commandId, cell.x, cell.y))
            .FirstOrDefault(grid.ComesNext);
    }
}
