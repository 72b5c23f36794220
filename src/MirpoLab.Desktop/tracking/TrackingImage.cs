using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>A frame made small and grey for tracking. Points go in and out in the pixels of the full frame.</summary>
internal sealed class TrackingImage : IDisposable
{
    private const int Shrink = 3;
    private const int CellSize = 100;
    private const int Margin = 30;

    // An absolute contrast, so that the noise of a covered camera is never taken for features.
    private const int CornerContrast = 9;
    private const int PyramidLevels = 4;
    private const float LongestRoundTrip = 1;

    // A guess from the keyframe is close, so a small search suffices and keeps the patches from wandering.
    private const int NearLevels = 2;

    private const float Offset = (Shrink - 1) / 2f;

    private static readonly Size Small = new(ICamera.Width / Shrink, ICamera.Height / Shrink);
    private static readonly Homography ToSmall = new(new Vector3(1f / Shrink, 0, -Offset / Shrink), new Vector3(0, 1f / Shrink, -Offset / Shrink), Vector3.UnitZ);
    private static readonly Homography ToFull = new(new Vector3(Shrink, 0, Offset), new Vector3(0, Shrink, Offset), Vector3.UnitZ);
    private static readonly Size Window = new(17, 17);
    private static readonly Engine.Rect Inside = new(Margin, Margin, ICamera.Width - (2 * Margin), ICamera.Height - (2 * Margin));

    private readonly Mat _fullSize = new();
    private readonly Mat _grey = new();
    private readonly Mat _warped = new();
    private double _brightness;

    public bool IsEmpty => _grey.Empty();

    public unsafe void Take(Picture frame)
    {
        fixed (byte* pixels = frame.Pixels)
        {
            using var colour = Mat.FromPixelData(frame.Height, frame.Width, MatType.CV_8UC4, (nint)pixels);
            Cv2.CvtColor(colour, _fullSize, ColorConversionCodes.RGBA2GRAY);
        }
        Cv2.Resize(_fullSize, _grey, Small, interpolation: InterpolationFlags.Area);
        Cv2.GaussianBlur(_grey, _grey, new Size(3, 3), 0);
        _brightness = Cv2.Mean(_grey).Val0;
    }

    public void CopyTo(TrackingImage other)
    {
        _grey.CopyTo(other._grey);
        other._brightness = _brightness;
    }

    /// <summary>Features with descriptors that can be matched from any view, whatever the motion since.</summary>
    public (List<Vector2> Points, Mat Descriptors) Describe(Feature2D describer)
    {
        var descriptors = new Mat();
        describer.DetectAndCompute(_grey, null, out var points, descriptors);
        return ([.. points.Select(point => Enlarged(point.Pt))], descriptors);
    }

    /// <summary>The strongest corner of each cell of the frame that holds none of the given points.</summary>
    public List<Vector2> FindCorners(IEnumerable<Vector2> besides, int cellSize = CellSize)
    {
        var taken = besides.Select(point => Cell(point, cellSize)).ToHashSet();
        return [.. Cv2.FAST(_grey, CornerContrast)
            .OrderByDescending(corner => corner.Response)
            .Select(corner => Enlarged(corner.Pt))
            .Where(point => Inside.Contains(point) && taken.Add(Cell(point, cellSize)))];
    }

    /// <summary>
    /// Where each point has gone in a later image, looked for first where the motion so far foretells it, so that a brisk
    /// but steady motion leaves only a small step to find; none for a point that cannot be followed there and back.
    /// </summary>
    /// <param name="repeat">How far apart, in frame pixels, the surface's look-alikes lie; infinite where it does not repeat.</param>
    public Vector2?[] Follow(IEnumerable<Vector2> points, TrackingImage later, Homography ahead, float repeat)
    {
        Point2f[] from = [.. points.Select(Reduced)];
        Point2f[] to = [.. points.Select(point => Reduced(ahead.Map(point)))], back = [.. from];
        var levels = LevelsFor(repeat);
        Cv2.CalcOpticalFlowPyrLK(_grey, later._grey, from, ref to, out var found, out _, Window, levels, flags: OpticalFlowFlags.UseInitialFlow);
        Cv2.CalcOpticalFlowPyrLK(later._grey, _grey, to, ref back, out var foundBack, out _, Window, levels, flags: OpticalFlowFlags.UseInitialFlow);
        return [.. to.Select(Enlarged).Select((point, i) =>
            found[i] != 0 && foundBack[i] != 0 && from[i].DistanceTo(back[i]) < LongestRoundTrip && Inside.Contains(point)
                ? point
                : (Vector2?)null)];
    }

    /// <summary>
    /// Where points of an earlier image lie in this one, given a close guess of the motion between them. The earlier image
    /// is first warped by the guess and brought to this one's brightness, so that only a small correction is left to find.
    /// None for a point that cannot be followed there and back.
    /// </summary>
    public Vector2?[] Follow(TrackingImage earlier, Homography guess, IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0)
            return [];
        using (var warp = Smaller(guess))
            Cv2.WarpPerspective(earlier._grey, _warped, warp, Small, InterpolationFlags.Linear);
        _warped.ConvertTo(_warped, -1, earlier._brightness > 1 ? _brightness / earlier._brightness : 1);
        Point2f[] from = [.. points.Select(point => Reduced(guess.Map(point)))];
        Point2f[] to = [.. from], back = [.. from];
        Cv2.CalcOpticalFlowPyrLK(_warped, _grey, from, ref to, out var found, out _, Window, NearLevels);
        Cv2.CalcOpticalFlowPyrLK(_grey, _warped, to, ref back, out var foundBack, out _, Window, NearLevels);
        return [.. to.Select(Enlarged).Select((point, i) =>
            found[i] != 0 && foundBack[i] != 0 && from[i].DistanceTo(back[i]) < LongestRoundTrip
                && Inside.Contains(Enlarged(from[i])) && Inside.Contains(point)
                ? point
                : (Vector2?)null)];
    }

    public void Dispose()
    {
        _fullSize.Dispose();
        _grey.Dispose();
        _warped.Dispose();
    }

    // A coarse level of the pyramid that blurs a repeating pattern away, or holds few of its repeats in a window, may take
    // a step onto the next repeat; so on such a surface only levels whose window reaches less than a repeat are searched.
    private static int LevelsFor(float repeat) =>
        float.IsFinite(repeat) ? Math.Clamp((int)MathF.Log2(repeat / Shrink / Window.Width), 1, PyramidLevels) : PyramidLevels;

    // The same motion in the pixels of the small image.
    private static Mat Smaller(Homography motion)
    {
        var (x, y, w) = ToSmall * motion * ToFull;
        return Mat.FromArray(new double[,] { { x.X, x.Y, x.Z }, { y.X, y.Y, y.Z }, { w.X, w.Y, w.Z } });
    }

    // A small pixel's centre lies at the centre of the full pixels that it sums: pixel p of the frame is at (p + 0.5) / 3 - 0.5.
    private static Point2f Reduced(Vector2 point) => new((point.X - Offset) / Shrink, (point.Y - Offset) / Shrink);

    private static Vector2 Enlarged(Point2f point) => (new Vector2(point.X, point.Y) * Shrink) + new Vector2(Offset);

    private static (int, int) Cell(Vector2 point, int size) => ((int)point.X / size, (int)point.Y / size);
}
