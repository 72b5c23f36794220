/*
 * Films a painted desk into an MJPG file in a temp folder of its own. The constructor does all the
 * work: it paints the desk once, warps it for each frame by the motion that the caller gives, adds
 * noise and closes the writer, so the file is complete before anyone opens it. Disposing the clip
 * deletes the folder, so readers should be done with it by then.
 */
using MirpoLab.Desktop;
using OpenCvSharp;

namespace MirpoLab.Tests;

/// <summary>A video file of a cluttered desk as a cheap 720p webcam would film it, noise and compression included.</summary>
internal sealed class DeskClip : IDisposable
{
    /// <summary>
    /// Motions are given in pixels of the 1080-line frame and the clip has 720 lines, so a shift of
    /// 30 becomes 20 in the clip.
    /// </summary>
    private const double ToClip = 720 / 1080.0;

    private static readonly Size ClipSize = new(1280, 720);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("mirpolab-clip-");

    /// <param name="motionAt">For each frame, where the desk has moved to, in frame pixels; none covers the lens.</param>
    public DeskClip(int frames, Func<int, Homography?> motionAt)
    {
        using var desk = PaintDesk();
        using var writer = new VideoWriter(File, FourCC.MJPG, 30, ClipSize);
        using Mat frame = new(ClipSize, MatType.CV_8UC3), noise = new(ClipSize, MatType.CV_8UC3);
        // Seeds OpenCV's own generator, which Randu below draws from, so that the noise repeats
        // from run to run.
        Cv2.SetTheRNG(1);
        for (var i = 0; i < frames; i++)
        {
            if (motionAt(i) is { } motion)
                Film(desk, motion, frame);
            else
                frame.SetTo(Scalar.All(12));
            // The upper bound is exclusive: each channel gains 0 to 15, so a covered frame of 12
            // ends up between 12 and 27.
            Cv2.Randu(noise, Scalar.All(0), Scalar.All(16));
            Cv2.Add(frame, noise, frame);
            writer.Write(frame);
        }
    }

    public string File => Path.Combine(_folder.FullName, "desk.avi");

    /// <summary>Whether this process has the file open, as it would a webcam.</summary>
    public bool IsOpen => new DirectoryInfo("/proc/self/fd").EnumerateFiles().Any(descriptor => descriptor.LinkTarget == File);

    public static DeskClip Still() => new(2, _ => Homography.Identity);

    public static Homography Shift(float x, float y) => new(new Vector3(1, 0, x), new Vector3(0, 1, y), Vector3.UnitZ);

    public void Dispose() => _folder.Delete(recursive: true);

    private static void Film(Mat desk, Homography motion, Mat frame)
    {
        Point2f[] corners = [new(0, 0), new(ClipSize.Width, 0), new(ClipSize.Width, ClipSize.Height), new(0, ClipSize.Height)];
        // The clip looks at the middle of the desk with 460 pixels to spare at each side and 340
        // above and below; a motion beyond that brings black borders into view.
        var margin = new Point2f((desk.Width - ClipSize.Width) / 2f, (desk.Height - ClipSize.Height) / 2f);
        // Scales a corner up to frame pixels, moves it there and scales it back; the corners keep
        // their order, which pairs them with the source points.
        var moved = corners.Select(corner => motion.Map(new Vector2(corner.X, corner.Y) / (float)ToClip) * (float)ToClip);
        using var warp = Cv2.GetPerspectiveTransform(
            corners.Select(corner => corner + margin), moved.Select(to => new Point2f(to.X, to.Y)));
        Cv2.WarpPerspective(desk, frame, warp, ClipSize);
    }

    private static Mat PaintDesk()
    {
        var random = new Random(7);
        var desk = new Mat(1400, 2200, MatType.CV_8UC3, new Scalar(110, 150, 190));
        for (var i = 0; i < 1500; i++)
        {
            var centre = new Point(random.Next(desk.Width), random.Next(desk.Height));
            var size = new Size(random.Next(4, 30), random.Next(2, 9));
            var colour = new Scalar(random.Next(160), random.Next(200), random.Next(230));
            Cv2.Ellipse(desk, centre, size, random.Next(180), 0, 360, colour, -1);
        }
        Cv2.GaussianBlur(desk, desk, new Size(5, 5), 0);
        return desk;
    }
}
