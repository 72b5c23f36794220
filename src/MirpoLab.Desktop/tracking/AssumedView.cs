using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>
/// One camera cannot tell how far away a surface is or how it leans. So the camera is taken to be at a set height and tilt
/// over a level surface when that is anchored, and every later pose follows from how the surface's picture has moved.
/// </summary>
internal static class AssumedView
{
    public const float FieldOfView = 35;

    private const float Height = 0.4f;
    private const float Tilt = 22;

    private static readonly Vector2 Centre = new(ICamera.Width / 2f, ICamera.Height / 2f);
    private static readonly float Focal = Centre.Y / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public static CameraPose Start { get; } = new(new Vector3(0, Height, 0), Turn.Degrees(Tilt, 0, 0));

    /// <summary>Where the ray through a frame pixel meets the surface; none when it passes over it.</summary>
    public static Vector3? Hit(CameraPose pose, Vector2 pixel)
    {
        var ray = Vector3.Transform(ToCamera(new Vector3(pixel, 1)), pose.Rotation);
        return ray.Y < 0 ? pose.Position - (ray * (pose.Position.Y / ray.Y)) : null;
    }

    /// <summary>
    /// The pose after a motion of the picture, exact at the anchor even where the assumptions are wrong. None when no camera
    /// over the surface could see it so.
    /// </summary>
    public static CameraPose? After(Homography motion, Vector3 anchor)
    {
        // The surface's two axes and the anchor as the moved camera sees them, up to one common scale.
        var (right, away, toAnchor) = (Moved(Vector3.UnitX), Moved(Vector3.UnitZ), Moved(anchor - Start.Position));
        var up = Vector3.Cross(away, right);
        toAnchor /= MathF.Sqrt(up.Length());

        // The two axes are never quite square to each other; both give way by the same amount.
        up = Vector3.Normalize(up);
        right = Vector3.Normalize(Vector3.Normalize(right) + Vector3.Cross(up, Vector3.Normalize(away)));
        away = Vector3.Cross(right, up);
        var rotation = Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, up.X, away.X, 0, right.Y, up.Y, away.Y, 0, right.Z, up.Z, away.Z, 0, 0, 0, 0, 1));
        var position = anchor - Vector3.Transform(toAnchor, rotation);
        return toAnchor.Z > 0 && position.Y is > Height / 8 and < Height * 8 ? new CameraPose(position, rotation) : null;

        Vector3 Moved(Vector3 direction) =>
            ToCamera(motion.Apply(ToPixels(Vector3.Transform(direction, Quaternion.Conjugate(Start.Rotation)))));
    }

    private static Vector3 ToPixels(Vector3 seen) =>
        new((Centre.X * seen.Z) + (Focal * seen.X), (Centre.Y * seen.Z) - (Focal * seen.Y), seen.Z);

    private static Vector3 ToCamera(Vector3 pixel) =>
        new((pixel.X - (Centre.X * pixel.Z)) / Focal, ((Centre.Y * pixel.Z) - pixel.Y) / Focal, pixel.Z);
}
