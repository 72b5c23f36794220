using MirpoLab.Home;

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

    public static Node WaitForPetInAr(this ScriptedGame game)
    {
        game.WaitUntil(() => game.IsInAr() && DireriMirpoController.Instance.player is not null, within: 20);
        return DireriMirpoController.Instance.player!;
    }

    public static bool IsInAr(this ScriptedGame game) => Camera.Of(null) == game.Find<DireriGameData>().cameraAR;
}
