/*
 * Defines the command that takes the shots and writes them as PNG files. The constructor declares
 * the arguments and passes the parsed values to Take, which filters the discovered shots by name,
 * then renders and saves them one after another.
 */
using System.CommandLine;
using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>./dev shots</summary>
internal sealed class ShotsCommand : Command
{
    public ShotsCommand() : base("shots", "Plays the game off screen and saves a PNG of each screen and dialog.")
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var prefix = new Argument<string>("PREFIX") { Description = "Only shots whose name starts so.", DefaultValueFactory = _ => "" };
        var size = new Option<string>("--size") { HelpName = "WxH", DefaultValueFactory = _ => "1920x1080" };
        Add(folder);
        Add(prefix);
        Add(size);
        SetAction(parsed => Take(parsed.GetRequiredValue(folder), parsed.GetValue(prefix) ?? "", ScreenSize.Parse(parsed.GetValue(size)!)));
    }

    private static void Take(string folder, string prefix, ScreenSize size)
    {
        // The comparison is case-sensitive, and an empty prefix matches every name. Nothing is
        // rendered yet, so a mistyped prefix fails at once.
        var shots = Shot.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
        if (shots.Length == 0)
            throw new StartupException($"No shot's name starts with '{prefix}'.");
        // Each picture is written before the next is taken, so those already finished stay on disk
        // if a later one fails.
        foreach (var shot in shots)
            Save(shot.Take(size), Path.Combine(folder, shot.Name + ".png"));
    }

    private static void Save(Picture picture, string file)
    {
        // Only failures to write become a StartupException that names the file; other errors pass
        // through unchanged.
        try
        {
            PictureFile.Write(picture, file);
            Console.WriteLine(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"'{file}' cannot be written: {error.Message}");
        }
    }
}
