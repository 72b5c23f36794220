using OpenCvSharp;

namespace MirpoLab.Tests;

/// <summary>
/// Photographs of surfaces that are hard to track, from above, at a given size of a texel in metres: a checked tablecloth,
/// bare or with a mug and a note on it, and a plain light wooden desk.
/// </summary>
internal static class ClothPhoto
{
    /// <summary>A gingham cloth: stripes of one colour across and along, darker where they cross, woven and a little uneven in light.</summary>
    /// <param name="check">The width of one check, in metres.</param>
    public static Mat Checked(Size size, float texel, float check, int seed)
    {
        var random = new Random(seed);
        Scalar[] inks = [new(60, 50, 200), new(170, 90, 40), new(60, 140, 40), new(40, 40, 40)];
        var ink = inks[random.Next(inks.Length)];
        using var across = Stripes(size.Width, texel, check, random.NextSingle());
        using var along = Stripes(size.Height, texel, check, random.NextSingle());
        using var rows = new Mat();
        Cv2.Repeat(along.Reshape(1, size.Height), 1, size.Width, rows);
        using var columns = new Mat();
        Cv2.Repeat(across, size.Height, 1, columns);

        // Each stripe lays half the ink; where two cross, the check is full.
        using var share = new Mat();
        Cv2.AddWeighted(rows, 0.5, columns, 0.5, 0, share);
        var cloth = new Mat(size, MatType.CV_8UC3, new Scalar(235, 240, 242));
        using var inked = new Mat(size, MatType.CV_8UC3, ink);
        using var weights = new Mat();
        Cv2.Merge([share, share, share], weights);
        using Mat clothF = new(), inkedF = new();
        cloth.ConvertTo(clothF, MatType.CV_32FC3);
        inked.ConvertTo(inkedF, MatType.CV_32FC3);
        using var kept = new Mat();
        Cv2.Subtract(Scalar.All(1), weights, kept);
        Cv2.Multiply(clothF, kept, clothF);
        Cv2.Multiply(inkedF, weights, inkedF);
        Cv2.Add(clothF, inkedF, clothF);
        Weave(clothF, texel, random);
        clothF.ConvertTo(cloth, MatType.CV_8UC3);
        return cloth;
    }

    /// <summary>A mug and a sticky note near a point of the cloth, given in texels.</summary>
    public static void PutThings(Mat cloth, Point2f near, float texel, int seed)
    {
        var random = new Random(seed);
        var mm = 0.001f / texel;
        var turn = random.NextSingle() * MathF.Tau;
        var mug = near + (new Point2f(MathF.Cos(turn), MathF.Sin(turn)) * 70 * mm);
        var note = near - (new Point2f(MathF.Cos(turn + 0.6f), MathF.Sin(turn + 0.6f)) * 65 * mm);
        Note(cloth, note, mm, random);
        Mug(cloth, mug, mm, random);
    }

    /// <summary>Light wood with hardly any grain: nothing on it stands out.</summary>
    public static Mat Plain(Size size, int seed)
    {
        var random = new Random(seed);
        var colour = new Scalar(150 + random.Next(20), 190 + random.Next(15), 220 + random.Next(20));
        return Wood(size, new Size(Math.Max(1, size.Width / 300), Math.Max(1, size.Height / 40)), 2.5, colour);
    }

    /// <summary>Wood of one colour whose grain is noise over so many cells, smoothed over the picture, of a strength.</summary>
    public static Mat Wood(Size size, Size cells, double strength, Scalar colour)
    {
        using var grain = new Mat(cells.Height, cells.Width, MatType.CV_32FC1);
        Cv2.Randn(grain, 0, 1);
        using var stretched = new Mat();
        Cv2.Resize(grain, stretched, size, interpolation: InterpolationFlags.Cubic);
        using var shade = new Mat();
        stretched.ConvertTo(shade, MatType.CV_8UC1, strength, 128);
        using var shades = new Mat();
        Cv2.CvtColor(shade, shades, ColorConversionCodes.GRAY2BGR);
        var desk = new Mat(size, MatType.CV_8UC3, colour);
        Cv2.AddWeighted(desk, 1, shades, 1, -128, desk);
        return desk;
    }

    // One row of stripes, 1 under the ink and 0 between, with edges soft over a texel.
    private static Mat Stripes(int length, float texel, float check, float phase)
    {
        var row = new Mat(1, length, MatType.CV_32FC1);
        var edge = texel / check;
        for (var i = 0; i < length; i++)
        {
            var at = ((i * edge) + (2 * phase)) % 2;
            var inside = at < 1 ? MathF.Min(at, 1 - at) : -MathF.Min(at - 1, 2 - at);
            row.Set(0, i, Math.Clamp(0.5f + (inside / edge), 0, 1));
        }
        return row;
    }

    // Threads show as a fine noise, and the cloth lies a little unevenly in the light.
    private static void Weave(Mat cloth, float texel, Random random)
    {
        Cv2.SetTheRNG((ulong)random.Next());
        using var fine = new Mat(cloth.Size(), MatType.CV_32FC3);
        Cv2.Randn(fine, Scalar.All(0), Scalar.All(10));
        Cv2.GaussianBlur(fine, fine, new Size(0, 0), Math.Max(0.5, 0.0003 / texel));
        Cv2.Add(cloth, fine, cloth);
        using var folds = new Mat(8, 8, MatType.CV_32FC1);
        Cv2.Randn(folds, 1, 0.04);
        using var light = new Mat();
        Cv2.Resize(folds, light, cloth.Size(), interpolation: InterpolationFlags.Cubic);
        using var lights = new Mat();
        Cv2.Merge([light, light, light], lights);
        Cv2.Multiply(cloth, lights, cloth);
    }

    private static void Note(Mat cloth, Point2f centre, float mm, Random random)
    {
        var angle = random.Next(-30, 30);
        var side = 75 * mm;
        Point[] Box(Point2f at, float w, float h) =>
            [.. new RotatedRect(at, new Size2f(w, h), angle).Points().Select(point => new Point(point.X, point.Y))];
        Cv2.FillConvexPoly(cloth, Box(centre + new Point2f(2 * mm, 3 * mm), side, side), new Scalar(90, 100, 110), LineTypes.AntiAlias);
        Cv2.FillConvexPoly(cloth, Box(centre, side, side), new Scalar(110, 230, 250), LineTypes.AntiAlias);
        var turn = angle * MathF.PI / 180;
        var (across, down) = (new Point2f(MathF.Cos(turn), MathF.Sin(turn)), new Point2f(-MathF.Sin(turn), MathF.Cos(turn)));
        for (var line = -25; line <= 25; line += 10)
        {
            for (var word = -28f; word < 26; word += random.Next(8, 20))
            {
                var from = centre + (across * word * mm) + (down * line * mm);
                var to = from + (across * Math.Min(random.Next(4, 14), 28 - word) * mm);
                Cv2.Line(cloth, new Point(from.X, from.Y), new Point(to.X, to.Y), new Scalar(120, 60, 30), Math.Max(1, (int)(1.2f * mm)), LineTypes.AntiAlias);
            }
        }
    }

    private static void Mug(Mat cloth, Point2f centre, float mm, Random random)
    {
        var radius = (int)(42 * mm);
        var colour = new Scalar(random.Next(40, 255), random.Next(40, 255), random.Next(40, 255));
        var at = new Point(centre.X, centre.Y);
        Cv2.Circle(cloth, at + new Point(6 * mm, 9 * mm), radius, new Scalar(60, 70, 80), -1, LineTypes.AntiAlias);
        Cv2.Ellipse(cloth, at + new Point(radius, 0), new Size(18 * mm, 12 * mm), 0, -90, 90, colour, (int)(7 * mm), LineTypes.AntiAlias);
        Cv2.Circle(cloth, at, radius, colour, -1, LineTypes.AntiAlias);
        Cv2.Circle(cloth, at, radius - (int)(5 * mm), new Scalar(20, 45, 80), -1, LineTypes.AntiAlias);
        Cv2.Ellipse(cloth, at + new Point(-10 * mm, -12 * mm), new Size(12 * mm, 6 * mm), -30, 0, 360, new Scalar(60, 110, 160), -1, LineTypes.AntiAlias);
    }
}
