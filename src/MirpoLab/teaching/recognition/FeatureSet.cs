using OpenCvSharp;

namespace MirpoLab.Teaching;

/// <summary>The AKAZE descriptors of a picture, in managed memory so that they can be kept without an owner.</summary>
internal sealed class FeatureSet
{
    private readonly byte[] _descriptors = [];

    public FeatureSet(Mat rgba)
    {
        using var detector = AKAZE.Create();
        using var grey = Matrices.Grey(rgba);
        using var descriptors = new Mat();
        detector.DetectAndCompute(grey, null, out _, descriptors);
        Count = descriptors.Rows;
        if (Count > 0)
            descriptors.GetArray(out _descriptors);
    }

    public int Count { get; }

    /// <summary>The mean Hamming distance from each descriptor to the nearest of another set; none without a match.</summary>
    public float? DistanceTo(FeatureSet reference)
    {
        if (Count == 0 || reference.Count == 0)
            return null;
        using var query = ToMatrix();
        using var train = reference.ToMatrix();
        using var matcher = DescriptorMatcher.Create("BruteForce-HammingLUT");
        return matcher.Match(query, train).Average(match => match.Distance);
    }

    private Mat ToMatrix() => Mat.FromPixelData(Count, _descriptors.Length / Count, MatType.CV_8UC1, _descriptors);
}
