using MirpoLab.Platform;
using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>
/// What the surface looked like when it was anchored. Its corners pin a guess of the motion down to a fraction of a pixel,
/// and its described features that have no twin find the surface again from any view, so the motion is always measured
/// from here and never from the frame before.
/// </summary>
internal sealed class Keyframe : IDisposable
{
    private const int FewestFeatures = 12;
    private const int FewestMatches = 20;
    private const int CornerCell = 80;
    private const float LargestMisfit = 3;
    private const float LargestMatchMisfit = 8;
    private const float MatchRatio = 0.8f;
    private const float RivalShare = 0.5f;

    // A hand may cover half of the picture and blur more, so a fair share of the corners in view is enough.
    private const float ShareInView = 0.25f;

    // A described feature that has a twin elsewhere in the keyframe, as each check of a cloth has, says nothing of where it
    // is: its descriptor differs from the twin's in fewer bits than a feature's own does from one view to the next. Where
    // many features have twins, the surface repeats.
    private const int FewestTwinBits = 32;
    private const float SameFeature = 12;
    private const int TwinsLookedAt = 8;
    private const float MostTwins = 0.25f;

    private static readonly Vector2 FrameSize = new(ICamera.Width, ICamera.Height);

    private readonly TrackingImage _image = new();
    private readonly Vector2[] _corners;
    private readonly List<Vector2> _described;
    private readonly Mat _descriptors;
    private readonly ORB _describer = ORB.Create(600, fastThreshold: 10);
    private readonly BFMatcher _matcher = new(NormTypes.Hamming);

    public Keyframe(TrackingImage image)
    {
        image.CopyTo(_image);
        _corners = [.. image.FindCorners(besides: [], CornerCell)];
        var (described, descriptors) = image.Describe(_describer);
        using (descriptors)
        {
            var unique = Unique(described, descriptors);
            _described = [.. unique.Select(i => described[i])];
            _descriptors = new Mat(unique.Count, descriptors.Cols, descriptors.Type());
            foreach (var (row, i) in unique.Index())
            {
                using var from = descriptors.Row(i);
                using var to = _descriptors.Row(row);
                from.CopyTo(to);
            }
            Repeats = described.Count - unique.Count > MostTwins * described.Count;
            Repeat = Repeats ? TwinDistance(described, descriptors) : float.PositiveInfinity;
        }
    }

    /// <summary>
    /// How far apart, in frame pixels, the features of a surface that repeats lie from their twins: the pattern's own
    /// repeat, or less. A motion followed from frame to frame by steps well under it cannot have slipped onto a twin.
    /// </summary>
    public float Repeat { get; }

    /// <summary>
    /// Whether much of the surface looks like much of the rest, as a checked cloth does, so that features followed across a
    /// jump or a loss may have slipped onto a twin, all alike.
    /// </summary>
    public bool Repeats { get; }

    /// <summary>
    /// The motion from the keyframe to the present, refined from a close guess, with the points that bear it out; none
    /// when the guess is too far off or too little of the surface is in view.
    /// </summary>
    public (Homography Motion, Vector2[] Points)? Refine(TrackingImage present, Homography guess)
    {
        var places = present.Follow(_image, guess, _corners);
        var pairs = _corners.Zip(places).Where(pair => pair.Second is not null).ToList();
        var inView = _corners.Count(corner => IsInView(guess.Map(corner)));
        var fit = Homography.Fit([.. pairs.Select(pair => pair.First)], [.. pairs.Select(pair => pair.Second!.Value)], LargestMisfit);
        if (fit is not var (motion, fits) || !motion.IsPlausible(FrameSize))
            return null;
        Vector2[] points = [.. pairs.Where((_, i) => fits[i]).Select(pair => pair.Second!.Value)];
        return points.Length >= Math.Max(FewestFeatures, inView * ShareInView) ? (motion, points) : null;
    }

    /// <summary>The motion from the keyframe to the present, however large; none when the surface is not found.</summary>
    public Homography? Find(TrackingImage present)
    {
        var (points, descriptors) = present.Describe(_describer);
        using (descriptors)
        {
            if (descriptors.Rows < FewestMatches || _descriptors.Rows < FewestMatches)
                return null;
            var matches = _matcher.KnnMatch(descriptors, _descriptors, 2)
                .Where(pair => pair.Length == 2 && pair[0].Distance < MatchRatio * pair[1].Distance)
                .Select(pair => pair[0])
                .ToList();
            if (Placement(matches, points) is not var (motion, fits) || fits.Count(fits => fits) < FewestMatches)
                return null;
            var rest = matches.Where((_, i) => !fits[i]).ToList();
            return Placement(rest, points) is var (other, others) && IsRival(other, others.Count(fits => fits), motion, fits.Count(fits => fits))
                ? null
                : motion;
        }
    }

    public void Dispose()
    {
        _image.Dispose();
        _descriptors.Dispose();
        _describer.Dispose();
        _matcher.Dispose();
    }

    private (Homography Motion, bool[] Fits)? Placement(List<DMatch> matches, List<Vector2> points) =>
        Homography.Fit([.. matches.Select(match => _described[match.TrainIdx])], [.. matches.Select(match => points[match.QueryIdx])], LargestMatchMisfit)
            is var (motion, fits) && motion.IsPlausible(FrameSize)
            ? (motion, fits)
            : null;

    // On a surface that repeats, features that pass for unique may still be found at the next repeat, as well as at their
    // own place. Where a placement elsewhere fits nearly as well as the best, the best is no better than a guess.
    private static bool IsRival(Homography other, int otherFits, Homography best, int bestFits) =>
        otherFits >= Math.Max(FewestMatches / 2, RivalShare * bestFits)
            && Vector2.Distance(other.Map(FrameSize / 2), best.Map(FrameSize / 2)) > 2 * LargestMatchMisfit;

    // The features whose nearest look-alike elsewhere in the keyframe still differs clearly.
    private List<int> Unique(List<Vector2> points, Mat descriptors)
    {
        if (descriptors.Rows < 2)
            return [.. Enumerable.Range(0, descriptors.Rows)];
        var nearest = _matcher.KnnMatch(descriptors, descriptors, Math.Min(TwinsLookedAt, descriptors.Rows));
        return [.. nearest.Index()
            .Where(each => each.Item.All(match => match.Distance >= FewestTwinBits
                || Vector2.Distance(points[match.TrainIdx], points[each.Index]) < SameFeature))
            .Select(each => each.Index)];
    }

    // The middle of the distances from each feature that has a twin to its nearest twin.
    private float TwinDistance(List<Vector2> points, Mat descriptors)
    {
        var nearest = _matcher.KnnMatch(descriptors, descriptors, Math.Min(TwinsLookedAt, descriptors.Rows));
        var distances = nearest.Index()
            .Select(each => each.Item
                .Where(match => match.Distance < FewestTwinBits)
                .Select(match => Vector2.Distance(points[match.TrainIdx], points[each.Index]))
                .Where(distance => distance >= SameFeature)
                .DefaultIfEmpty(float.PositiveInfinity)
                .Min())
            .Where(float.IsFinite)
            .Order()
            .ToList();
        return distances.Count == 0 ? float.PositiveInfinity : distances[distances.Count / 2];
    }

    private static bool IsInView(Vector2 point) => point.X is >= 0 and < ICamera.Width && point.Y is >= 0 and < ICamera.Height;
}
