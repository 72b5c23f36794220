/*
 * Runs the game's own reading on picture files and prints one number per file. The command looks
 * up the layout by name, opens the marker library once, and passes each file through AsCameraSees
 * and Read. ReadTimes uses Layouts, OpenMarkers and Read as well, so a change to them also changes
 * what is measured.
 */
using System.CommandLine;
using MirpoLab.Desktop;
using MirpoLab.Teaching;
using OpenCvSharp;

namespace MirpoLab.Tools;

/// <summary>./dev read</summary>
internal sealed class ReadCommand : Command
{
    private const string LayoutNames = "grains, 1_1 to 1_4 or 2_1 to 2_6";

    public ReadCommand() : base("read", "Prints the game's reading of each picture: a pattern's number, or -1 for none.")
    {
        var name = new Argument<string>("LAYOUT") { Description = $"The guide that the candy lies under: {LayoutNames}." };
        var files = new Argument<string[]>("FILE") { Description = "Pictures of any size.", Arity = ArgumentArity.OneOrMore };
        Add(name);
        Add(files);
        SetAction(parsed =>
        {
            // An unknown name stops the command before the markers are opened or a file is read.
            var layout = Layouts.FirstOrDefault(each => each.Name == parsed.GetValue(name))
                ?? throw new StartupException($"LAYOUT is {LayoutNames}, not '{parsed.GetValue(name)}'.");
            using var markers = OpenMarkers();
            foreach (var file in parsed.GetValue(files)!)
                Console.WriteLine(Read(markers, layout, AsCameraSees(file)));
        });
    }

    public static IEnumerable<ReadingLayout> Layouts => ReadingLayout.BoxLayouts.Prepend(ReadingLayout.Grains);

    public static MarkerLibrary OpenMarkers() => MarkerLibrary.Open(path => new AssetFolder().OpenTexture(path)!);

    /// <summary>
    /// Grains are judged from one check of the whole frame. Boxes are judged slot by slot, with a
    /// PackageCheck made whenever OfBoxes asks for a slot.
    /// </summary>
    public static int Read(MarkerLibrary markers, ReadingLayout layout, Picture frame) => layout == ReadingLayout.Grains
        ? Readings.OfGrains(new GrainCheck(frame)).mTypeNo
        : Readings.OfBoxes(layout, slot => new PackageCheck(markers, frame, slot).Result).mTypeNo;

    private static Picture AsCameraSees(string file)
    {
        // A missing file and one that gives no reader end in the same message. Results of earlier
        // files have been printed by then.
        using var reader = (File.Exists(file) ? VideoReader.OpenFile(Path.GetFullPath(file)) : null)
            ?? throw new StartupException($"'{file}' is not a readable picture.");
        using var scratch = new Mat();
        var frame = new CameraFrame();
        // Puts the picture into a camera frame, because the checks expect slots at the camera's
        // pixel positions.
        frame.Cover(reader.Frame, scratch);
        return frame.Picture;
    }
}
