/*
 * Times ReadCommand.Read on a painted frame for each layout and yields one named value per layout.
 * The marker library is opened once and stays open until the caller has finished enumerating.
 */
using System.Diagnostics;
using MirpoLab.Desktop;
using MirpoLab.Teaching;
using SkiaSharp;

namespace MirpoLab.Tools;

/// <summary>How long a reading takes under each layout: the median of several, with the references prepared.</summary>
internal sealed class ReadTimes : IMeasurement
{
    private const int Runs = 7;

    public int Order => 80;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var markers = ReadCommand.OpenMarkers();
        foreach (var layout in ReadCommand.Layouts)
        {
            // The frame is painted before the stopwatch starts, so only the reading is timed.
            var frame = FrameOf(layout);
            var times = Enumerable.Range(0, Runs).Select(_ =>
            {
                var watch = Stopwatch.StartNew();
                ReadCommand.Read(markers, layout, frame);
                return watch.Elapsed.TotalMilliseconds;
            });
            // The readings run here, when Order pulls the lazy sequence; enumerating it again
            // would time them anew. Of 7 sorted times, index 3 is the middle one, so a slow first
            // run doesn't shift the result much.
            yield return ($"read_ms.{layout.Name}", times.Order().ElementAt(Runs / 2));
        }
    }

    private static Picture FrameOf(ReadingLayout layout) => PictureFile.Paint(1920, 1080, canvas =>
    {
        // Slot areas are used unscaled as pixels of a 1920 by 1080 frame. Each box shows the first
        // kind its slot allows, on plain white.
        canvas.Clear(SKColors.White);
        foreach (var slot in layout.Boxes)
        {
            var place = SKRect.Create(slot.Area.X, slot.Area.Y, slot.Area.Width, slot.Area.Height);
            canvas.Box(Markers.FrontOf(slot.Kinds.First()), place, slot.IsTurned);
        }
    });
}
