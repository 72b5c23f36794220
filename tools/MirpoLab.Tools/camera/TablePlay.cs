using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>Lays candy on the on-screen table, by pointer.</summary>
internal static class TablePlay
{
    public static void ClearTable(this ScriptedGame game)
    {
        if (game.CanTap(CandyTableScene.ClearCaption))
            game.Tap(CandyTableScene.ClearCaption);
    }

    /// <summary>Clears the mat and lays three rows such as "o.o", a grain for each "o".</summary>
    public static void LayGrains(this ScriptedGame game, params string[] rows)
    {
        game.ClearTable();
        foreach (var (cell, mark) in string.Concat(rows).Index())
        {
            if (mark == 'o')
                game.Tap($"place {cell + 1}");
        }
        game.Settle();
    }

    /// <summary>Clears the table and drags boxes of these kinds, 1 to 8, from the tray to the guide's places in order.</summary>
    public static void LayBoxes(this ScriptedGame game, params int[] kinds)
    {
        game.ClearTable();
        foreach (var (place, kind) in kinds.Index())
            game.Drag(game.CentreOf($"box {kind}"), game.CentreOf($"place {place + 1}"));
        game.Settle();
    }
}
