using OpenCvSharp;

namespace MirpoLab.Desktop;

/// <summary>How the picture of a plane changes from one view to another: a 3 × 3 matrix, by its rows.</summary>
internal readonly record struct Homography(Vector3 X, Vector3 Y, Vector3 W)
{
    public static Homography Identity => new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>The reverse mapping. Its scale is arbitrary, which makes no difference to <see cref="Map"/>.</summary>
    public Homography Inverse
    {
        get
        {
            var (a, b, c) = (Vector3.Cross(Y, W), Vector3.Cross(W, X), Vector3.Cross(X, Y));
            return new Homography(new Vector3(a.X, b.X, c.X), new Vector3(a.Y, b.Y, c.Y), new Vector3(a.Z, b.Z, c.Z));
        }
    }

    /// <summary>The motion of <paramref name="second"/> after <paramref name="first"/>.</summary>
    public static Homography operator *(Homography second, Homography first)
    {
        Vector3 Row(Vector3 row) => (row.X * first.X) + (row.Y * first.Y) + (row.Z * first.W);
        return new Homography(Row(second.X), Row(second.Y), Row(second.W));
    }

    public static Homography From(Mat matrix) => new(Row(matrix, 0), Row(matrix, 1), Row(matrix, 2));

    /// <summary>
    /// The motion that most of the pairs agree on, to within a misfit in pixels, and which pairs agree; none when there are
    /// too few pairs or no motion fits.
    /// </summary>
    public static (Homography Motion, bool[] Fits)? Fit(IReadOnlyList<Vector2> from, IReadOnlyList<Vector2> to, float largestMisfit)
    {
        if (from.Count < 4)
            return null;
        using var fits = new Mat();
        using var matrix = Cv2.FindHomography(
            from.Select(point => new Point2d(point.X, point.Y)), to.Select(point => new Point2d(point.X, point.Y)),
            HomographyMethods.Ransac, largestMisfit, fits);
        return matrix.Empty() ? null : (From(matrix), [.. Enumerable.Range(0, from.Count).Select(i => fits.At<byte>(i) != 0)]);
    }

    public Vector3 Apply(Vector3 point) => new(Vector3.Dot(X, point), Vector3.Dot(Y, point), Vector3.Dot(W, point));

    public Vector2 Map(Vector2 point)
    {
        var mapped = Apply(new Vector3(point, 1));
        return new Vector2(mapped.X, mapped.Y) / mapped.Z;
    }

    /// <summary>Whether a camera could see a frame so: as a convex outline, neither folded nor swollen or shrunk fourfold.</summary>
    public bool IsPlausible(Vector2 frameSize)
    {
        var self = this;
        Vector2[] corners = [.. new[] { Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY }.Select(corner => self.Map(corner * frameSize))];
        var turns = Enumerable.Range(0, 4).Select(i => Cross(corners[(i + 1) % 4] - corners[i], corners[(i + 2) % 4] - corners[(i + 1) % 4])).ToArray();
        var area = Enumerable.Range(0, 4).Sum(i => Cross(corners[i], corners[(i + 1) % 4])) / 2 / (frameSize.X * frameSize.Y);
        return (turns.All(turn => turn > 0) || turns.All(turn => turn < 0)) && Math.Abs(area) is > 0.25f and < 4;

        static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
    }

    private static Vector3 Row(Mat matrix, int row) =>
        new((float)matrix.At<double>(row, 0), (float)matrix.At<double>(row, 1), (float)matrix.At<double>(row, 2));
}
