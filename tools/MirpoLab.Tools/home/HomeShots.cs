/*
 * Lists the shots of the pet's home, each pairing a setup with a script that runs the game up to
 * the moment to be caught. The setups derive from one shared setup, with the hour or the mood
 * changed. What a picture shows hangs on the waits in the scripts, so they must follow any change
 * in the game's own timing.
 */
namespace MirpoLab.Tools;

/// <summary>The room and the garden through the day.</summary>
internal sealed class HomeShots : IShots
{
    /// <summary>
    /// GoOutside counts on this learned action: its tap on the pet is what leads to the garden.
    /// </summary>
    private static readonly GameSetup Setup = new() { Learned = [HomePlay.OutsideAction], Mood = 4 };

    public IEnumerable<Shot> Shots =>
    [
        new GameShot("home-morning", Setup.At(7, 20), LetTheTipPass),
        new GameShot("home-day", Setup.At(14, 50), LetTheTipPass) { IsBenched = true },
        new GameShot("home-evening", Setup.At(17, 10), LetTheTipPass),
        new GameShot("home-night", Setup.At(19, 45), LetTheTipPass),
        new GameShot("home-asleep", Setup.At(22), LetTheTipPass),
        new GameShot("home-tip", Setup, _ => { }),
        new GameShot("home-refill", Setup with { Mood = 1 }, StartANewDay),
        new GameShot("home-wipe", Setup, game => GoOutside(game, seconds: 0.15)),
        new GameShot("home-wipe-opening", Setup, game => GoOutside(game, seconds: 0.56)),
        new GameShot("home-outside", Setup, game => GoOutside(game, seconds: 12)) { IsBenched = true },
        new GameShot("home-outside-morning", Setup.At(7), game => GoOutside(game, seconds: 12)),
        new GameShot("home-outside-evening", Setup.At(17), game => GoOutside(game, seconds: 2.5)),
        new GameShot("home-outside-night", Setup.At(20), game => GoOutside(game, seconds: 12)),
    ];

    private static void LetTheTipPass(ScriptedGame game) => game.Wait(5);

    private static void StartANewDay(ScriptedGame game)
    {
        // The clock jumps while the game runs, so the wait after it lets the game notice the new
        // day.
        game.Clock.Now = game.Clock.Now.AddDays(1);
        game.Wait(2.4);
    }

    /// <summary>
    /// The seconds count from the tap, not from the start: 0.15 is shot about 5.15 seconds into the
    /// script.
    /// </summary>
    private static void GoOutside(ScriptedGame game, double seconds)
    {
        LetTheTipPass(game);
        game.TapPet();
        game.Wait(seconds);
    }
}
