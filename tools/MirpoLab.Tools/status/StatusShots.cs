/*
 * Lists the pictures of the status pages, the growth chart, the action list and the evolution.
 * Three helpers hold the common way in, and each shot adds its last steps or a wait. The setups
 * decide what a page can show, such as which forms are owned and which actions are learned.
 */
using MirpoLab.Content;

namespace MirpoLab.Tools;

/// <summary>The status pages and the evolution.</summary>
internal sealed class StatusShots : IShots
{
    /// <summary>
    /// Several shots lean on what is absent here: form 4 is not owned and action 10 is not learned,
    /// and these are what the two hint shots tap. Adding either would change those pictures.
    /// </summary>
    private static readonly GameSetup Grown = new()
    {
        Form = 5,
        Owned = [2, 3, 7, 16],
        Learned = [1, 2, 3, 4, 5, 7, 11, 43],
        Growth = (168, 74, 31),
        Runs = 12,
        Days = 4,
    };

    private static readonly GameSetup Golden = Grown with { Form = FormTree.Golden };
    /// <summary>
    /// Leaves out form 14 as well as the golden one, so that the evolution to 14 in
    /// "evolution-complete" fills the last place but the golden.
    /// </summary>
    private static readonly GameSetup OneMissing = Grown with { Owned = [.. FormTree.All.Except([14, FormTree.Golden])] };

    /// <summary>
    /// The suspense, reveal and showcase shots play the same evolution and differ only in the wait,
    /// so their times must move together with its pace.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new GameShot("status-profile", Grown, game => game.OpenProfile()) { IsBenched = true },
        new GameShot("status-chart-10", new GameSetup { Form = 2, Owned = [4] }, game => game.OpenChart()) { IsBenched = true },
        OnChart("status-chart-20", Grown, game => game.FollowBranch(GrowthAxis.Heart)),
        OnChart("status-chart-30", Grown, game => game.FollowBranch(GrowthAxis.Heart, furtherPages: 1)),
        OnChart("status-chart-90", Golden, game => game.FollowBranch(GrowthAxis.Heart, furtherPages: 2)),
        OnChart("status-chart-hint", Grown, game => game.TapForm(4)),
        OnAction("status-actions", 3) with { IsBenched = true },
        OnAction("status-action-hint", 10),
        OnAction("status-stage", 11, thenTap: "おへやで"),
        new GameShot("debug-action-list", Grown with { Debug = true }, game => game.OpenLearnRoundList()),
        Evolving("evolution-suspense", new GameSetup(), 2, game => game.Wait(1.6)),
        Evolving("evolution-reveal", new GameSetup(), 2, game => game.Wait(2.4)),
        Evolving("evolution-showcase", new GameSetup(), 2, game => game.Wait(4.2)),
        Evolving("evolution-final", Grown, 14, game => game.Wait(6.5)),
        Evolving("evolution-retry", Grown, 14, game => game.TapWhenShown("このまま あそぶ")),
        Evolving("evolution-complete", OneMissing, 14, game => game.Wait(6.5)),
    ];

    /// <summary>
    /// Stops on the chart's first page, which FollowBranch needs as its starting point.
    /// </summary>
    private static GameShot OnChart(string name, GameSetup setup, Action<ScriptedGame> then) => new(name, setup, game =>
    {
        game.OpenChart();
        then(game);
    });

    /// <summary>
    /// The optional tap comes after the card has been opened, for a button that the card itself
    /// brings up.
    /// </summary>
    private static GameShot OnAction(string name, int action, string? thenTap = null) => new(name, Grown, game =>
    {
        game.OpenActionList();
        game.TapAction(action);
        if (thenTap is not null)
            game.TapWhenShown(thenTap);
    });

    /// <summary>
    /// Starts the evolution directly instead of playing a run, so the waits count from the frame
    /// after it begins.
    /// </summary>
    private static GameShot Evolving(string name, GameSetup from, int to, Action<ScriptedGame> then) => new(name, from, game =>
    {
        game.BeginEvolution(to);
        then(game);
    });
}
