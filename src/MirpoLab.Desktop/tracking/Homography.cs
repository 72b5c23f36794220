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

    public static Homography From(Mat matrix) => new(Row(matrix, 0), Row(matrix, 1), Row(matrix, 2));

    public Vector3 Apply(Vector3 point) => new(Vector3.Dot(X, point), Vector3.Dot(Y, point), Vector3.Dot(W, point));

    public Vector2 Map(Vector2 point)
    {
        var mapped = Apply(new Vector3(point, 1));
        return new Vector2(mapped.X, mapped.Y) / mapped.Z;
    }

    private static Vector3 Row(Mat matrix, int row) =>
        new((float)matrix.At<double>(row, 0), (float)matrix.At<double>(row, 1), (float)matrix.At<double>(row, 2));
}
