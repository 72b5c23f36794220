/*
 * Turns a picture into hue counts scaled to 0 to 255, kept in a managed array so that nothing is
 * left to dispose of, and correlates two such sets for PackageCheck's text.
 */
using OpenCvSharp;

namespace MirpoLab.Teaching;

/// <summary>How much of each hue a picture holds. It serves the diagnostic text alone and decides nothing.</summary>
internal sealed class HueHistogram
{
    private const int Bins = 256;

    private readonly float[] _bins;

    private HueHistogram(float[] bins) => _bins = bins;

    public static HueHistogram CalcHistgram(Mat rgba)
    {
        using var hsv = rgba.CvtColor(ColorConversionCodes.RGB2HSV);
        using var histogram = new Mat();
        // Channel 0 is the hue, which OpenCV stores as 0 to 179 in 8-bit pictures, so the bins
        // from 180 up stay empty.
        Cv2.CalcHist([hsv], [0], null, histogram, 1, [Bins], [new Rangef(0, Bins)]);
        Cv2.Normalize(histogram, histogram, 0, 255, NormTypes.MinMax);
        histogram.GetArray(out float[] bins);
        return new HueHistogram(bins);
    }

    public double CorrelationWith(HueHistogram other)
    {
        using var mine = Mat.FromArray(_bins);
        using var theirs = Mat.FromArray(other._bins);
        return Cv2.CompareHist(mine, theirs, HistCompMethods.Correl);
    }
}
