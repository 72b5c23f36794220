namespace MirpoLab.Tools;

/// <summary>A screen of the real game, and the way to it from the home screen.</summary>
internal sealed record GameShot(string Name, GameSetup Setup, Action<ScriptedGame> Reach)
    : Shot(Name, size => Play(Name, Setup with { Size = size }, Reach))
{
    /// <summary>Whether ./dev bench measures this screen, over the three seconds after it has been reached.</summary>
    public bool IsBenched { get; init; }

    private static Picture Play(string name, GameSetup setup, Action<ScriptedGame> reach)
    {
        using var game = new ScriptedGame(setup);
        reach(game);
        if (!game.World.Input.Held)
            game.MoveAway();
        var picture = game.Shoot();
        foreach (var fault in TextAudit.Faults(game.World))
            Console.Error.WriteLine($"{name}: {fault}");
        return picture;
    }
}
