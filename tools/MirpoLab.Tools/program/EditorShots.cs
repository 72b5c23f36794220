/*
 * Pairs each picture of the program editor with a starting setup and the steps that bring a
 * ScriptedGame to the moment shown. The shots that place blocks go through Editor, which opens the
 * editor before it runs their steps.
 */
namespace MirpoLab.Tools;

/// <summary>The program editor on its three grids, mid-drag, and its dialogs.</summary>
internal sealed class EditorShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new GameShot("editor-empty", new GameSetup(), game => game.OpenEditor()),
        Editor("editor-4", form: 1, game =>
        {
            game.PlaceCommands(1, 3, 5, 8);
            game.Tap("こころ");
            game.Settle();
        }),
        Editor("editor-5", form: 2, game =>
        {
            game.PlaceCommands(6, 28, 7, 43, 14, 20, 4);
            game.Settle();
        }),
        Editor("editor-6", form: 5, game =>
        {
            game.FillTimeline();
            game.Settle();
        }) with { IsBenched = true },
        Editor("editor-drag", form: 1, game =>
        {
            game.PlaceCommands(1, 3, 5, 8);
            // The target lies 60 pixels right of the block's proper place and 55 below it, as y
            // counts upwards. BeginDrag does not release, so the block is still held afterwards.
            game.BeginDrag(game.TurnToSlot(10), game.ScreenPointOf(game.NextPlaceFor(10)) + new Vector2(60, -55));
            game.Settle();
        }),
        Editor("editor-test-run", form: 2, game =>
        {
            game.FillTimeline();
            game.Tap("じっこう");
            game.Wait(2.5);
        }),
        Editor("editor-fail", form: 1, game =>
        {
            game.PlaceCommands(1, 3);
            game.Tap("じっこう");
            game.Wait(2.5);
        }),
        Editor("editor-success", form: 1, game =>
        {
            game.FillTimeline();
            game.PassTestRun();
        }),
    ];

    /// <summary>
    /// A GameSetup teaches no actions by default, so all are given here for the commands that the
    /// steps place.
    /// </summary>
    private static GameShot Editor(string name, int form, Action<ScriptedGame> edit) =>
        new(name, new GameSetup { Form = form, Learned = GameSetup.AllActions }, game =>
        {
            game.OpenEditor();
            edit(game);
        });
}
