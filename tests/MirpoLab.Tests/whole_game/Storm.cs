using MirpoLab.Foundation;
using MirpoLab.Home;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>A child who taps and drags anything, at any speed, on a computer whose clock keeps being set.</summary>
internal sealed class Storm(ScriptedGame game, int seed)
{
    private readonly Random _dice = new(seed);

    /// <summary>The names of what was tapped on purpose, which tells how far the storm got.</summary>
    public HashSet<string> Tapped { get; } = [];

    private static bool IsNight => Sleeping.Exists && Sleeping.Instance.GetTime() == Sleeping.enmTime.Midnight;

    public void Blow(int frames)
    {
        var left = frames;
        game.Stepped += () => left--;
        while (left > 0)
            Gust();
    }

    private void Gust()
    {
        Action gust = _dice.Next(200) switch
        {
            < 100 => () => TapSomething(),
            < 120 => () => game.TapAt(AnyPoint()),
            < 135 => () => game.Drag(AnyTarget()?.ScreenRect.Centre ?? AnyPoint(), AnyPoint()),
            < 145 => () => TapSomething(times: _dice.Next(2, 6)),
            < 172 => () => game.Step(_dice.Next(20)),
            < 180 => () => game.Wait(_dice.Next(12)),
            < 184 => StartRun,
            < 192 => () => game.Clock.Advance(_dice.NextDouble() * 20),
            _ => SetClock,
        };
        gust();

        // A night takes no taps, so little of the storm is spent there.
        if (IsNight && _dice.Next(8) == 0)
            game.Clock.Now += TimeSpan.FromHours(9);
    }

    private void SetClock() => game.Clock.Now += TimeSpan.FromMinutes(_dice.Next(-24 * 60, 48 * 60));

    private void TapSomething(int times = 1)
    {
        // A pet that is reset every minute would never grow.
        if (AnyTarget() is not { } target || (target.Name == "はい" && _dice.Next(10) > 0))
            return;
        Tapped.Add(target.Name);
        var point = target.ScreenRect.Centre;
        for (var tap = 0; tap < times; tap++)
            game.TapAt(point);
    }

    // Chance alone would never fill a timeline, and all that lies behind a run would go untried.
    private void StartRun()
    {
        game.Wait(2);
        if (game.CanTap("おぼえる") && game.CanTap("プログラミング"))
            game.Tap("プログラミング");
        game.Wait(2);
        if (!game.CanTap("じっこう") || !PermanentData.Instance.isMirpoKoudous[1] || game.Clock.Now.AddMinutes(1).Hour is >= 21 or < 6)
            return;
        game.FillTimelineWith(1);
        game.ChooseRun(inAr: _dice.Next(2) == 0);
        game.Wait(_dice.Next(7, 20));
    }

    private Node? AnyTarget() => game.Tappables().ToArray() is { Length: > 0 } targets ? targets[_dice.Next(targets.Length)] : null;

    private Vector2 AnyPoint() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * game.World.ScreenSize;
}
