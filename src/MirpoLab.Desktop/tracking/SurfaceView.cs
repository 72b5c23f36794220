namespace MirpoLab.Desktop;

/// <summary>What the tracker saw in one frame, in frame pixels.</summary>
/// <param name="Motion">From the frame in which the surface was anchored to this one.</param>
/// <param name="Points">The features that moved with the surface; none while it is lost.</param>
internal sealed record SurfaceView(Homography Motion, Vector2[] Points)
{
    public static SurfaceView None { get; } = new(Homography.Identity, []);
}
