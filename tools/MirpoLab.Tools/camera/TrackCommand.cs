/*
 * Follows one surface point through a video and prints its place, or that it is lost, for each
 * frame. The point is checked first; then Follow opens the video, anchors the tracker on frame 0
 * and maps the point through the motion seen in each later frame. Follow is lazy, so its
 * exceptions come once the loop starts to read, and lines are printed as frames are tracked.
 */
using System.CommandLine;
using System.Globalization;
using MirpoLab.Desktop;
using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Tools;

/// <summary>./dev track</summary>
internal sealed class TrackCommand : Command
{
    private static readonly Vector2 Centre = new(ICamera.Width / 2f, ICamera.Height / 2f);

    public TrackCommand() : base("track", "Prints for each frame of a video where the surface point under (X, Y) of frame 0 lies: \"N X Y\" or \"N lost\".")
    {
        var file = new Argument<string>("FILE") { Description = "A video, read once, every frame in order." };
        var x = new Argument<float?>("X") { Description = "The point in frame 0, in pixels of the 1920 × 1080 frame; its centre by default.", Arity = ArgumentArity.ZeroOrOne };
        var y = new Argument<float?>("Y") { Description = "Given with X.", Arity = ArgumentArity.ZeroOrOne };
        Add(file);
        Add(x);
        Add(y);
        SetAction(parsed =>
        {
            var point = Point(parsed.GetValue(x), parsed.GetValue(y));
            foreach (var (frame, place) in Follow(parsed.GetValue(file)!, point).Index())
                Console.WriteLine(place is { } at ? string.Create(CultureInfo.InvariantCulture, $"{frame} {at.X:0.0} {at.Y:0.0}") : $"{frame} lost");
        });
    }

    /// <summary>Where the point lies in each frame, by the game's own capture and tracking; none where the surface is lost.</summary>
    /// <exception cref="StartupException">The file is no video.</exception>
    public static IEnumerable<Vector2?> Follow(string file, Vector2 point)
    {
        // A refusal has its own message; a missing file skips this check and ends in the general
        // one below.
        if (File.Exists(file) && VideoReader.Refusal(Path.GetFullPath(file)) is { } refusal)
            throw new StartupException(refusal);
        using var reader = (File.Exists(file) ? VideoReader.OpenFile(Path.GetFullPath(file), loops: false) : null)
            ?? throw new StartupException($"'{file}' is not a readable video.");
        using var tracker = new SurfaceTracker();
        using var scratch = new Mat();
        var frame = new CameraFrame();
        // The reader already holds frame 0 once opened, so it is used before the first Read;
        // reading first would skip it.
        frame.Cover(reader.Frame, scratch);
        tracker.Track(frame.Picture);
        // Makes frame 0 the reference, which is why the loop maps the original point each time and
        // not the last result.
        tracker.Anchor();
        yield return point;
        while (reader.Read() == ReadResult.NewFrame)
        {
            frame.Cover(reader.Frame, scratch);
            var seen = tracker.Track(frame.Picture);
            // A lost frame gives null but does not end the loop, so numbering stays in step and a
            // later frame may find the surface again.
            yield return seen.Points.Length > 0 ? seen.Motion.Map(point) : null;
        }
    }

    /// <summary>
    /// A lone X or Y matches neither pattern, since null fails the range test, and throws like a
    /// value out of range; 0 and the full width or height are accepted.
    /// </summary>
    private static Vector2 Point(float? x, float? y) => (x, y) switch
    {
        (null, null) => Centre,
        ( >= 0 and <= ICamera.Width, >= 0 and <= ICamera.Height) => new Vector2(x.Value, y.Value),
        _ => throw new StartupException($"X and Y name a pixel of the {ICamera.Width} × {ICamera.Height} frame, both or neither."),
    };
}
