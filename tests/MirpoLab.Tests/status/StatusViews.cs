using MirpoLab.Status;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

/// <summary>What the status pages have on screen.</summary>
internal static class StatusViews
{
    public static int[] FormsOnChart(this ScriptedGame game, Func<GetCard, bool>? which = null) =>
        [.. game.World.Root.FindAll<GetCard>(activeOnly: true).Where(which ?? (_ => true)).Select(card => card.flag).Order()];

    /// <summary>The form of every pet model in the scene, shown or not.</summary>
    public static int[] LivePetForms(this ScriptedGame game) =>
    [
        .. game.World.Root.Subtree().Where(node => !node.IsDestroyed && node.Name.StartsWith("DodezAziv"))
            .Select(node => int.Parse(node.Name[^2..])),
    ];
}
