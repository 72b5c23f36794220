/*
 * Defines two title scene shots: one only waits, the other runs SkipMovie to reach the menu.
 */
using MirpoLab.Foundation;

namespace MirpoLab.Tools;

internal sealed class TitleShots : IShots
{
    /// <summary>
    /// Shared by both shots, so changing it affects both.
    /// </summary>
    private static readonly GameSetup Start = new() { Scene = SceneNames.Title };

    public IEnumerable<Shot> Shots =>
    [
        new GameShot("title-movie", Start, game => game.Wait(4)) { IsBenched = true },
        new GameShot("title-menu", Start, game => game.SkipMovie()) { IsBenched = true },
    ];
}
