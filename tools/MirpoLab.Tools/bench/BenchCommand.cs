/*
 * Prints benchmark figures, one name and value to a line: those of the screens whose names start
 * with the given prefix, or else all measurements. The renderer's two switches are set before
 * anything is measured.
 */
using System.CommandLine;

namespace MirpoLab.Tools;

/// <summary>./dev bench</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measures frame times, allocation, loading and memory.")
    {
        var screen = new Argument<string?>("SCREEN") { Description = "Only screens that start so.", Arity = ArgumentArity.ZeroOrOne };
        Add(screen);
        SetAction(parsed =>
        {
            (OffScreen.Renderer.SpreadsLoading, OffScreen.Renderer.SettlesMotion) = (true, true);
            var figures = parsed.GetValue(screen) is { } prefix ? ScreenTimes.Measure(prefix) : Everything();
            foreach (var (name, value) in figures)
                Console.WriteLine($"{name} {value:0.##}");
        });
    }

    private static IEnumerable<(string, double)> Everything()
    {
        // ToArray runs the load times now, before the other measurements play games in this
        // process; left lazy, Concat would run them last.
        var loading = LoadTimes.Measure().ToArray();
        var rest = Discovery.All<IMeasurement>().OrderBy(each => each.Order).SelectMany(each => each.Measure());
        return rest.Concat(loading);
    }
}
