/*
 * Lists the screenshots of teaching and feeding, each as a name, a starting setup and a script
 * that plays up to the moment to be shot. Learning, Snack and Diagnosed open the right screen
 * first, so the scripts in the list begin past the start dialog. TeachPlay supplies the steps for
 * laying candy and pressing the shutter.
 */
using MirpoLab.Teaching;
using static MirpoLab.Program._PG_CommonData;

namespace MirpoLab.Tools;

/// <summary>The learning and the snack screen with their dialogs.</summary>
internal sealed class TeachingShots : IShots
{
    /// <summary>
    /// An action whose readings are laid with boxes, for the shots that show them.
    /// </summary>
    private const int BoxAction = 34;

    /// <summary>
    /// Shared by the shots. Action 2 is learned from the start, which the "learn-already" shot
    /// relies on; the other actions taught here must stay out of the list to show a new result.
    /// </summary>
    private static readonly GameSetup Setup = new() { Learned = [2, 11], Mood = 3 };

    public IEnumerable<Shot> Shots =>
    [
        new GameShot("learn-start", Setup, game => game.TapWhenShown("おぼえる")),
        Learning("learn-grains", game => game.LayGrains("...", "oo.", "...")) with { IsBenched = true },
        Learning("learn-boxes", game => game.Lay(FirstOf(BoxAction))) with { IsBenched = true },
        Learning("learn-special", game =>
        {
            game.Lay(FirstOf(45));
            game.Wait(10);
        }),
        Learning("learn-second", game =>
        {
            // The first reading must be made and its dialog closed before a guide of the second
            // step can be chosen.
            ReadFirst(game);
            game.Tap("OK");
            game.ChooseGuide(ReadingLayout.Second[1]);
            game.LayBoxes(3);
        }),
        Learning("learn-list", game => game.Tap("こうどう")) with { IsBenched = true },
        Learning("learn-hint", game =>
        {
            // Opens the list, turns to the next page and taps a card there once it is shown.
            game.Tap("こうどう");
            game.Tap("つぎ");
            game.TapWhenShown("card 1");
        }),
        Learning("learn-loading", game =>
        {
            game.Lay(FirstOf(1));
            // Taps the shutter directly, because PressShutter would wait until the loading dialog
            // is over. The shot is taken 1.3 seconds into it.
            game.Tap(TeachPlay.Shutter);
            game.Wait(1.3);
        }),
        Learning("learn-next", ReadFirst),
        Learning("learn-result", game => game.Teach(1)) with { IsBenched = true },
        Learning("learn-result-boxes", game => game.Teach(BoxAction)),
        Learning("learn-tap", game =>
        {
            // Teach leaves its last dialog open, and the next tap needs a button on it.
            game.Teach(1);
            game.TapWhenShown("みてみる");
            game.Wait(1);
        }),
        Learning("learn-unknown", game => game.PressShutter()),
        Learning("learn-already", game => game.Teach(2)),
        Diagnosed("debug-read-grains", FirstOf(1)),
        Diagnosed("debug-read-boxes", FirstOf(BoxAction)),
        new GameShot("snack-start", Setup, game => game.TapWhenShown("おやつ")),
        Snack("snack", game => game.LayBoxes(2)) with { IsBenched = true },
        Snack("snack-success", game => game.Feed()),
        Snack("snack-fail", game => game.PressShutter()),
    ];

    /// <summary>
    /// The id must belong to a command with at least one reading; otherwise this throws.
    /// </summary>
    private static CommandReadingData FirstOf(int commandId) => GetCommandData(commandId)!.mReadingList[0];

    /// <summary>
    /// Makes just the first of the two readings and leaves the answering dialog open.
    /// </summary>
    private static void ReadFirst(ScriptedGame game)
    {
        game.Lay(FirstOf(13));
        game.PressShutter();
    }

    /// <summary>
    /// The with expression copies the setup, so Debug is on for these shots and stays off in the
    /// shared one.
    /// </summary>
    private static GameShot Diagnosed(string name, CommandReadingData reading) => new(name, Setup with { Debug = true }, game =>
    {
        game.OpenLearning();
        game.Lay(reading);
        game.PressShutter();
        game.TapWhenShown("OK");
    });

    /// <summary>
    /// Adding delegates runs them in order: the screen is opened, then the script plays on the same
    /// game.
    /// </summary>
    private static GameShot Learning(string name, Action<ScriptedGame> play) => new(name, Setup, TeachPlay.OpenLearning + play);

    private static GameShot Snack(string name, Action<ScriptedGame> play) => new(name, Setup, TeachPlay.OpenSnack + play);
}
