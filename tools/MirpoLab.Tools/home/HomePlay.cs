using MirpoLab.Home;

namespace MirpoLab.Tools;

/// <summary>Playing with the pet on its stage.</summary>
internal static class HomePlay
{
    /// <summary>An action that can only be played in the garden.</summary>
    public const int OutsideAction = 17;

    /// <summary>The live pet.</summary>
    public static Node Pet(this ScriptedGame game) =>
        game.Find<DireriMirpoController>().player ?? throw new InvalidOperationException("There is no pet.");

    /// <summary>The name of the action that the pet is playing.</summary>
    public static string PetAction(this ScriptedGame game) => game.Pet().Find<Animator>()!.State;

    /// <summary>Where the middle of the pet's body is on the screen.</summary>
    public static Vector2 PetPoint(this ScriptedGame game) =>
        Camera.Of(null)!.WorldToScreenPoint(Vector3.Transform(new Vector3(0, 4.4f, 0), game.Pet().WorldMatrix));

    public static void TapPet(this ScriptedGame game) => game.TapAt(game.PetPoint());

    /// <summary>Sets the device's clock, today, and waits for the once-a-second checks to notice.</summary>
    public static void SetClock(this ScriptedGame game, int hour, int minute = 0)
    {
        game.Clock.Now = game.Clock.Now.Date + new TimeSpan(hour, minute, 0);
        game.Wait(1.1);
    }
}
