using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>
/// Follows the plane that most of the picture's features lie on. Features are followed from frame to frame, and the motion
/// that they give is pinned down against the keyframe of the moment when the surface was anchored, so that errors never add
/// up. When the features are lost, or have gone unpinned for a while, the surface is looked for in the whole picture by
/// the keyframe's described features; until it is found, the motion stays as it was, and whatever stands on it holds still.
/// A view in which the surface's own place is not found for a while is taken as it is, and the motion goes on from there
/// until that place is recognised again.
/// </summary>
internal sealed class SurfaceTracker : IDisposable
{
    // A plane's motion needs four features; twice that leaves the robust fit room to throw out strays, and still follows
    // large tiles, where only about ten joints are in view.
    private const int FewestFeatures = 8;
    private const float LargestMisfit = 5;

    // A feature that has strayed this far from where the keyframe puts it is following something else, such as a hand.
    private const float LargestStray = 10;

    // While the features hold, they are pinned down this often, and at once when the picture jumps.
    private const int FramesBetweenPins = 5;
    private const float LargestStep = 25;

    // On a surface that repeats, features that land a fair share of the repeat away from where the motion so far foretold
    // them may have slipped onto a twin, all alike.
    private const float ShareOfRepeat = 0.5f;

    // A frame in which fewer than this share of the features can be followed is a gap, as a blur or a hand, not a step.
    private const float ShareKept = 0.25f;

    // The whole picture is searched this often while the surface is lost, and less often while the features hold but the
    // keyframe's corners cannot be followed, as when the camera has turned away.
    private const int FramesBetweenSearches = 3;
    private const int FramesBetweenLongShots = 30;

    // Once the surface's own place has not been found for this long, the view is taken as it is, and the motion goes on
    // from where it was lost, on any surface: a child would rather see the pet stand on the desk than float.
    private const int FramesToSearch = 90;

    // Features followed across a loss, or by a jump on a surface that repeats, may have slipped onto something that only
    // looks alike. Their motion is then taken only this close to where the surface last was.
    private const float LargestSlip = 10;

    private static readonly Vector2 Centre = new(ICamera.Width / 2f, ICamera.Height / 2f);
    private static readonly Vector2[] Corners = [Vector2.Zero, new(ICamera.Width, 0), new(0, ICamera.Height), new(ICamera.Width, ICamera.Height)];

    private List<Feature> _features = [];
    private TrackingImage _lastTracked = new();
    private TrackingImage _present = new();
    private Homography _motion = Homography.Identity;

    // The last frame's step, which foretells the next one's while the features are followed.
    private Homography _ahead = Homography.Identity;
    private Keyframe? _keyframe;
    private int _framesLost;
    private int _framesUnpinned;
    private int _framesUnfound;
    private bool _wasLost;

    // Whether the motion goes on from a view that was taken as it is, so that the keyframe no longer pins it down.
    private bool _isAdrift;
    private volatile bool _isAnchored;

    /// <summary>Measures the motion from now on. Until then every frame counts as the start. Safe from any thread.</summary>
    public void Anchor() => _isAnchored = true;

    public SurfaceView Track(Picture frame)
    {
        _present.Take(frame);
        var followed = Followed();
        var flow = Fit(followed);
        if (!_isAnchored)
            return flow is var (_, onSurface) ? Carry(Homography.Identity, onSurface, rebase: true) : Search();

        _keyframe ??= new Keyframe(_lastTracked.IsEmpty ? _present : _lastTracked);
        if (flow is var (guess, _) && IsDoubtful(guess, hasGap: followed.Count < ShareKept * _features.Count))
            flow = null;
        _ahead = flow is var (seen, _) ? seen * _motion.Inverse : Homography.Identity;
        if (Pin(flow?.Motion) is var (pinned, points))
        {
            _isAdrift = false;
            var agreeing = flow?.OnSurface.Where(feature => Vector2.Distance(pinned.Map(feature.Start), feature.Now) < LargestStray);
            return Carry(pinned, [.. agreeing ?? []], rebase: true, points);
        }
        return flow is var (motion, carried) ? Carry(motion, carried, rebase: false) : Search();
    }

    public void Dispose()
    {
        _lastTracked.Dispose();
        _present.Dispose();
        _keyframe?.Dispose();
    }

    private static (Homography Motion, List<Feature> OnSurface)? Fit(List<Feature> features)
    {
        if (features.Count < FewestFeatures
            || Homography.Fit([.. features.Select(feature => feature.Start)], [.. features.Select(feature => feature.Now)], LargestMisfit)
                is not var (motion, fits))
        {
            return null;
        }
        var onSurface = features.Where((_, i) => fits[i]).ToList();
        return onSurface.Count >= Math.Max(FewestFeatures, features.Count / 3) ? (motion, onSurface) : null;
    }

    // Features followed across a loss, or the few that come through a blur that most cannot follow, may all have slipped
    // onto a look-alike, as the next check of a cloth or key of a grid; on a surface that repeats, so may those followed by
    // a step that is no longer well under the repeat, beyond what the motion so far foretold. Unless the surface is where
    // it last was, it is then found again by the keyframe's unique features. A motion followed from frame to frame by
    // small steps is kept, however far and fast it goes.
    private bool IsDoubtful(Homography motion, bool hasGap) =>
        (_wasLost || hasGap || (_keyframe!.Repeats && Surprise(motion) > ShareOfRepeat * _keyframe.Repeat))
            && Corners.Append(Centre).Any(point => Vector2.Distance(motion.Map(point), _motion.Map(point)) > LargestSlip);

    private float Surprise(Homography motion) => Vector2.Distance(motion.Map(Centre), (_ahead * _motion).Map(Centre));

    private bool HasJumped(Homography motion) => Vector2.Distance(motion.Map(Centre), _motion.Map(Centre)) > LargestStep;

    // The keyframe's corners pin the guess down; without one, or when they cannot, the whole picture is searched. A motion
    // that goes on from a view taken as it is cannot be pinned, as it is not measured from the keyframe: the keyframe would
    // only pull it onto the nearest twin.
    private (Homography Motion, Vector2[] Points)? Pin(Homography? guess)
    {
        if (guess is { } step && !_isAdrift && !HasJumped(step) && ++_framesUnpinned % FramesBetweenPins != 0)
            return null;
        if (guess is { } near && !_isAdrift && _keyframe!.Refine(_present, near) is { } pinned)
        {
            (_framesUnpinned, _framesUnfound) = (0, 0);
            return pinned;
        }
        if (++_framesUnfound % (guess is null ? FramesBetweenSearches : FramesBetweenLongShots) != 1)
            return null;
        return _keyframe!.Find(_present) is { } found ? _keyframe.Refine(_present, found) : null;
    }

    private List<Feature> Followed()
    {
        if (_features.Count == 0)
            return [];
        var places = _lastTracked.Follow(_features.Select(feature => feature.Now), _present, _ahead, _keyframe?.Repeat ?? float.PositiveInfinity);
        return [.. _features.Zip(places)
            .Where(pair => pair.Second is not null)
            .Select(pair => pair.First with { Now = pair.Second!.Value })];
    }

    /// <summary>Takes the motion, goes on with the features that bear it out, and takes up new ones where there are none.</summary>
    /// <param name="rebase">Whether the features' starts are to be measured again by this motion.</param>
    /// <param name="pinned">The points that pinned the motion down, when it was.</param>
    private SurfaceView Carry(Homography motion, List<Feature> onSurface, bool rebase, Vector2[]? pinned = null)
    {
        (_motion, _wasLost) = (motion, false);
        var toStart = motion.Inverse;
        _features = rebase ? [.. onSurface.Select(feature => feature with { Start = toStart.Map(feature.Now) })] : onSurface;
        Vector2[] points = [.. onSurface.Select(feature => feature.Now)];
        TakeUp(_present.FindCorners(besides: points));
        return new SurfaceView(_motion, points.Length > 0 ? points : pinned ?? []);
    }

    // The motion stays as it was, and so do the features, to be followed from the last image in which they were seen.
    private SurfaceView Search()
    {
        _wasLost = _isAnchored;
        var hasSearched = _isAnchored && ++_framesLost > FramesToSearch;
        var corners = _present.FindCorners(besides: []);
        if (corners.Count >= FewestFeatures && (!_isAnchored || hasSearched))
        {
            _features.Clear();
            TakeUp(corners);
            _isAdrift = _isAnchored;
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
