namespace MirpoLab.Tools;

/// <summary>The system's dialogs and the AR views.</summary>
internal sealed class CameraShots : IShots
{
    private static readonly GameSetup Taught = new() { Learned = GameSetup.AllActions };

    public IEnumerable<Shot> Shots =>
    [
        new GameShot("permission", new GameSetup { Camera = "0" }, game => OpenAr(game, 1)),
        new GameShot("alert", new GameSetup { Camera = "none" }, game => OpenAr(game, 1)),
        new GameShot("ar-notice", Taught, game => OpenAr(game, 1)),
        new GameShot("ar-search", Taught, game => OpenAr(game, 5)),
        new GameShot("ar-home", Taught, game =>
        {
            game.PlayInAr();
            game.Wait(2);
        }),
    ];

    private static void OpenAr(ScriptedGame game, double seconds)
    {
        game.Tap("AR");
        game.Wait(seconds);
    }
}
