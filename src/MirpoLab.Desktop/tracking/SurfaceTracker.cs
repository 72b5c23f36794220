using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>
/// Follows the plane that most of the picture's features lie on. Each feature remembers where it lay when the surface was
/// anchored, and the motion is fitted to that, so that errors do not add up from frame to frame.
/// </summary>
internal sealed class SurfaceTracker : IDisposable
{
    private const int FewestFeatures = 12;
    private const float LargestMisfit = 5;

    // A hand may pass or the camera be knocked: the surface is looked for this long before a new one is taken up.
    private const int FramesToSearch = 20;

    private List<Feature> _features = [];
    private TrackingImage _lastTracked = new();
    private TrackingImage _present = new();
    private Homography _motion = Homography.Identity;
    private int _framesLost;
    private volatile bool _isAnchored;

    /// <summary>Measures the motion from now on. Until then every frame counts as the start. Safe from any thread.</summary>
    public void Anchor() => _isAnchored = true;

    public SurfaceView Track(Picture frame)
    {
        _present.Take(frame);
        if (Fit(Followed()) is not var (motion, onSurface))
            return Search();

        var isAnchored = _isAnchored;
        _motion = isAnchored ? motion : Homography.Identity;
        _features = isAnchored ? onSurface : [.. onSurface.Select(feature => feature with { Start = feature.Now })];
        Vector2[] points = [.. onSurface.Select(feature => feature.Now)];
        TakeUp(_present.FindCorners(besides: points));
        return new SurfaceView(_motion, points);
    }

    public void Dispose()
    {
        _lastTracked.Dispose();
        _present.Dispose();
    }

    private static (Homography Motion, List<Feature> OnSurface)? Fit(List<Feature> features)
    {
        if (features.Count < FewestFeatures)
            return null;
        using var fits = new Mat();
        using var matrix = Cv2.FindHomography(
            features.Select(feature => new Point2d(feature.Start.X, feature.Start.Y)),
            features.Select(feature => new Point2d(feature.Now.X, feature.Now.Y)),
            HomographyMethods.Ransac, LargestMisfit, fits);
        if (matrix.Empty())
            return null;
        var onSurface = features.Where((_, i) => fits.At<byte>(i) != 0).ToList();
        return onSurface.Count >= Math.Max(FewestFeatures, features.Count / 3) ? (Homography.From(matrix), onSurface) : null;
    }

    private List<Feature> Followed()
    {
        if (_features.Count == 0)
            return [];
        var places = _lastTracked.Follow(_features.Select(feature => feature.Now), _present);
        return [.. _features.Zip(places)
            .Where(pair => pair.Second is not null)
            .Select(pair => pair.First with { Now = pair.Second!.Value })];
    }

    // The motion stays as it was, so whatever stands on the surface holds still.
    private SurfaceView Search()
    {
        var corners = _present.FindCorners(besides: []);
        if (corners.Count >= FewestFeatures && (!_isAnchored || ++_framesLost > FramesToSearch))
        {
            _features.Clear();
            TakeUp(corners);
        }
        return new SurfaceView(_motion, []);
    }

    private void TakeUp(List<Vector2> corners)
    {
        var toStart = _motion.Inverse;
        _features.AddRange(corners.Select(corner => new Feature(toStart.Map(corner), corner)));
        (_lastTracked, _present) = (_present, _lastTracked);
        _framesLost = 0;
    }

    private readonly record struct Feature(Vector2 Start, Vector2 Now);
}
