using MirpoLab.ProgrammingRound;

namespace MirpoLab.Tools;

/// <summary>The way from the editor through a run to its result.</summary>
internal static class RunPlay
{
    /// <summary>From an editor with a full timeline to the intro card.</summary>
    public static void ChooseRun(this ScriptedGame game, bool inAr = false)
    {
        game.PassTestRun();
        game.TapWhenShown(inAr ? "カメラで" : "おへやで");
    }

    /// <summary>From home to the first frame of the run view; with no commands given, the program is a varied one.</summary>
    public static void StartRun(this ScriptedGame game, params int[] commands)
    {
        game.OpenEditor();
        if (commands.Length == 0)
            game.FillTimeline();
        else
            game.PlaceCommands(commands);
        game.ChooseRun();
        game.WaitFor<DireriRoundProgramming_PG_Run>();
    }

    /// <summary>From the run view to the result screen.</summary>
    public static void SkipToResult(this ScriptedGame game)
    {
        game.TapWhenShown("スキップ");
        game.Tap("けっか");
    }

    /// <summary>Steps until a component of a type is on an active object.</summary>
    public static void WaitFor<T>(this ScriptedGame game, double within = 60) where T : class =>
        game.WaitUntil(() => game.World.Find<T>() is not null, within, typeof(T).Name);
}
