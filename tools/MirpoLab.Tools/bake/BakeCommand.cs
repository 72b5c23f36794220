/*
 * Runs the chosen bakers one after another, in order of stage, and prints the time each took.
 * Packages for the whole run are installed before the first baker starts, so a failed install
 * stops it before anything is baked.
 */
using System.CommandLine;
using System.Diagnostics;

namespace MirpoLab.Tools;

/// <summary>./dev bake</summary>
internal sealed class BakeCommand : Command
{
    public BakeCommand() : base("bake", "Makes assets/ from art/ and from the game's own content.")
    {
        // The sort is stable, so bakers of one stage keep Discovery's order by class name.
        var bakers = Discovery.All<IBaker>().OrderBy(baker => baker.Stage).ToArray();
        var names = new Argument<string[]>("NAME") { Description = "Only these bakers.", Arity = ArgumentArity.ZeroOrMore };
        Add(names.AcceptOnlyFromAmong([.. bakers.Select(baker => baker.Name)]));
        SetAction(parsed =>
        {
            var chosen = parsed.GetValue(names) ?? [];
            var running = bakers.Where(baker => chosen.Length == 0 || chosen.Contains(baker.Name)).ToArray();
            DebianPackages.Need([.. running.SelectMany(PackagesOf).Distinct()]);
            foreach (var baker in running)
                Run(baker);
        });
    }

    private static void Run(IBaker baker)
    {
        var watch = Stopwatch.StartNew();
        // The list is shared by all bakers; without this, Shrink would also get the pictures of
        // earlier ones.
        Baked.Saved.Clear();
        baker.Bake();
        // Distinct keeps two pngquant processes from writing the same file at once.
        if (baker.Stage == BakeStage.Composed)
            Parallel.ForEach(Baked.Saved.Distinct(), Shrink);
        Console.WriteLine($"{baker.Name}: {watch.Elapsed.TotalSeconds:0.0} s");
    }

    private static IEnumerable<string> PackagesOf(IBaker baker) =>
        baker.Stage == BakeStage.Composed ? [.. baker.Packages, "pngquant"] : baker.Packages;

    /// <summary>The hundreds of cards and blocks are flat colour: in a palette they look the same at a third of the size.</summary>
    private static void Shrink(string png) => OtherProgram.Run("pngquant", ["--nofs", "--strip", "--force", "--output", png, png]);
}
