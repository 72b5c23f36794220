using MirpoLab.Home;
using MirpoLab.ProgrammingRound;

namespace MirpoLab.Tools;

/// <summary>The steps of the AR views.</summary>
internal static class ArPlay
{
    /// <summary>From the home screen until the pet stands in the camera's picture.</summary>
    public static Node PlayInAr(this ScriptedGame game)
    {
        game.Tap("AR");
        return game.WaitForPetInAr();
    }

    /// <summary>From the home screen to the notice of the status round's AR view.</summary>
    public static void OpenActionInAr(this ScriptedGame game, int action)
    {
        game.OpenActionList();
        game.TapAction(action);
        game.TapWhenShown("カメラで");
    }

    /// <summary>From the home screen to the notice of a varied program's run in AR.</summary>
    public static void StartRunInAr(this ScriptedGame game)
    {
        game.OpenEditor();
        game.FillTimeline();
        game.ChooseRun(inAr: true);
        game.WaitFor<DireriRoundProgramming_PG_Run>();
    }

    public static Node WaitForPetInAr(this ScriptedGame game)
    {
        game.WaitUntil(() => game.IsInAr() && DireriMirpoController.Instance.player is not null, within: 20);
        return DireriMirpoController.Instance.player!;
    }

    public static bool IsInAr(this ScriptedGame game) => Camera.Of(null) == game.Find<DireriGameData>().cameraAR;
}
