/*
 * Lists the screenshots of the developer menu and its tools, each reached by playing a scripted
 * game from a setup with Debug on.
 */
namespace MirpoLab.Tools;

internal sealed class DebugShots : IShots
{
    private static readonly GameSetup Developer = new() { Debug = true, Learned = [1, 4, 7, 10], Owned = [2, 5] };

    public IEnumerable<Shot> Shots =>
    [
        new GameShot("debug-menu", Developer, game =>
        {
            // The tool is opened first and the menu again after it, so that the shot has both.
            game.OpenTool("overlay");
            game.Wait(1);
            game.Tap("dev");
        }),
        new GameShot("debug-status", Developer, game => game.OpenTool("save boards")),
        new GameShot("debug-permanent", Developer, game =>
        {
            game.OpenTool("save boards");
            game.Tap("other file");
        }),
        new GameShot("debug-swipe", Developer, game =>
        {
            game.OpenTool("swipe book 2");
            // Pulls 600 pixels to the left, from x 1300 to 700, to show the book in mid-swipe.
            game.BeginDrag(new Vector2(1300, 600), new Vector2(700, 600));
        }),
        new GameShot("debug-sample", Developer with { Learned = GameSetup.AllActions }, game =>
        {
            game.OpenEditor();
            game.FillTimeline();
            game.PassTestRun();
            game.OpenTool("sample views");
            game.Tap("スタート");
            game.Wait(1);
        }),
    ];
}
