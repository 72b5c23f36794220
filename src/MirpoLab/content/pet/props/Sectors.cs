namespace MirpoLab.Content;

/// <summary>Slices about the y axis, for painting round things in stripes.</summary>
internal static class Sectors
{
    /// <summary>Which of so many equal slices a point lies in.</summary>
    public static int Of(Vector3 point, int count) => (int)(((MathF.Atan2(point.Z, point.X) / MathF.Tau) + 1) * count) % count;
}
