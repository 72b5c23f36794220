using OpenCvSharp;
using Rect = OpenCvSharp.Rect;

namespace MirpoLab.Teaching;

/// <summary>The small steps between pictures and OpenCV matrices. The caller disposes of every matrix returned.</summary>
internal static class Matrices
{
    /// <summary>A view on the picture's own pixels, not a copy.</summary>
    public static Mat Of(Picture picture) => Mat.FromPixelData(picture.Height, picture.Width, MatType.CV_8UC4, picture.Pixels);

    public static Rect Truncate(Engine.Rect rect) => new((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);

    /// <summary>Weighs RGBA as if it were BGR. The thresholds are tuned to this grey, so it has to stay.</summary>
    public static Mat Grey(Mat rgba) => rgba.CvtColor(ColorConversionCodes.BGR2GRAY);

    public static Mat Grey(Mat rgba, Rect region)
    {
        using var part = new Mat(rgba, region);
        return Grey(part);
    }
}
