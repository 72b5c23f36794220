using OpenCvSharp;
using Rect = OpenCvSharp.Rect;

namespace MirpoLab.Tests;

/// <summary>
/// Photographs from above of surfaces that families have at home and that repeat, or give no corners at all, at a given size
/// of a texel in metres: glazed tiles, a polka-dot cloth, a grid of lettered keys, a busy repeating print, wide stripes and
/// a straight wood grain; and a child's drawing to lay on a cloth.
/// </summary>
internal static class PatternPhoto
{
    /// <summary>Square glazed tiles, each of a slightly different glaze, in a grid of grey grout.</summary>
    /// <param name="tile">The side of a tile in metres; 8 to 12 cm by the seed when none.</param>
    public static Mat Tiles(Size size, float texel, float? tile, int seed)
    {
        var random = new Random(seed);
        var side = (0.08f + (random.NextSingle() * 0.04f)) / texel;
        side = tile / texel ?? side;
        var grout = Math.Max(2, (int)(0.004f / texel));
        var glaze = new Scalar(180 + random.Next(60), 180 + random.Next(60), 170 + random.Next(70));
        var tiles = new Mat(size, MatType.CV_8UC3, new Scalar(150, 155, 160));
        for (var y = 0f; y < size.Height; y += side)
        {
            for (var x = 0f; x < size.Width; x += side)
            {
                var shade = DeskPhoto.Scaled(glaze, 0.96 + (random.NextDouble() * 0.06));
                Cv2.Rectangle(tiles, new Rect((int)x + grout, (int)y + grout, (int)side - grout, (int)side - grout), shade, -1);
            }
        }
        Speckle(tiles, texel, 4, random);
        return tiles;
    }

    /// <summary>Round dots of one colour on a cloth, 3 to 5 cm apart in rows that are set off by half a step.</summary>
    public static Mat Dots(Size size, float texel, int seed)
    {
        var random = new Random(seed);
        var step = (0.03f + (random.NextSingle() * 0.02f)) / texel;
        var radius = (int)(step * (0.18f + (random.NextSingle() * 0.08f)));
        var cloth = new Mat(size, MatType.CV_8UC3, new Scalar(225 + random.Next(25), 225 + random.Next(25), 225 + random.Next(25)));
        var ink = new Scalar(random.Next(30, 160), random.Next(30, 160), random.Next(30, 200));
        var row = 0;
        for (var y = 0f; y < size.Height + step; y += step * 0.866f, row++)
        {
            for (var x = row % 2 * step / 2; x < size.Width + step; x += step)
                Cv2.Circle(cloth, new Point(x, y), radius, ink, -1, LineTypes.AntiAlias);
        }
        Speckle(cloth, texel, 6, random);
        return cloth;
    }

    /// <summary>A grid of square keys of 3 to 4 cm with a rim, each with a letter of its own, as a play mat of the alphabet.</summary>
    public static Mat Keys(Size size, float texel, int seed)
    {
        var random = new Random(seed);
        var side = (0.03f + (random.NextSingle() * 0.01f)) / texel;
        var gap = Math.Max(2, (int)(0.003f / texel));
        var face = new Scalar(200 + random.Next(50), 200 + random.Next(50), 200 + random.Next(50));
        var keys = new Mat(size, MatType.CV_8UC3, DeskPhoto.Scaled(face, 0.35));
        const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
        var scale = side / 45;
        var n = 0;
        for (var y = 0f; y < size.Height; y += side)
        {
            for (var x = 0f; x < size.Width; x += side, n++)
            {
                Cv2.Rectangle(keys, new Rect((int)x + gap, (int)y + gap, (int)side - gap, (int)side - gap), face, -1);
                var letter = letters[(n * 7) % letters.Length].ToString();
                var origin = new Point(x + (side * 0.3f), y + (side * 0.72f));
                Cv2.PutText(keys, letter, origin, HersheyFonts.HersheySimplex, scale, Scalar.All(30), Math.Max(1, (int)(scale * 2.5)), LineTypes.AntiAlias);
            }
        }
        Speckle(keys, texel, 4, random);
        return keys;
    }

    /// <summary>A cloth printed with one motif of about 9 cm over and over: leaves, flowers and dabs, busy everywhere.</summary>
    public static Mat Print(Size size, float texel, int seed)
    {
        var random = new Random(seed);
        var side = (int)((0.08f + (random.NextSingle() * 0.02f)) / texel);
        var ground = new Scalar(200 + random.Next(40), 190 + random.Next(50), 170 + random.Next(60));
        using var motif = new Mat(new Size(side, side), MatType.CV_8UC3, ground);
        Scalar[] inks = [.. Enumerable.Range(0, 4).Select(_ => new Scalar(random.Next(20, 200), random.Next(20, 200), random.Next(20, 200)))];
        for (var i = 0; i < 40; i++)
        {
            var at = new Point(random.Next(side), random.Next(side));
            var ink = inks[random.Next(inks.Length)];
            var length = (int)(side * (0.03f + (random.NextSingle() * 0.08f)));
            if (random.Next(3) == 0)
                Cv2.Circle(motif, at, length / 2, ink, -1, LineTypes.AntiAlias);
            else
                Cv2.Ellipse(motif, at, new Size(length, Math.Max(1, length / 3)), random.Next(180), 0, 360, ink, -1, LineTypes.AntiAlias);
        }
        var print = new Mat();
        Cv2.Repeat(motif, (size.Height / side) + 1, (size.Width / side) + 1, print);
        using var cropped = print[new Rect(0, 0, size.Width, size.Height)];
        var cloth = cropped.Clone();
        print.Dispose();
        Speckle(cloth, texel, 5, random);
        return cloth;
    }

    /// <summary>Straight stripes of 3 to 6 cm in two colours: nothing on them has a corner.</summary>
    public static Mat Stripes(Size size, float texel, int seed)
    {
        var random = new Random(seed);
        var width = (0.03f + (random.NextSingle() * 0.03f)) / texel;
        var cloth = new Mat(size, MatType.CV_8UC3, new Scalar(230, 235, 235));
        var ink = new Scalar(random.Next(40, 200), random.Next(40, 200), random.Next(40, 200));
        for (var x = random.NextSingle() * width; x < size.Width; x += 2 * width)
            Cv2.Rectangle(cloth, new Rect((int)x, 0, (int)width, size.Height), ink, -1);
        Speckle(cloth, texel, 3, random);
        return cloth;
    }

    /// <summary>Wood whose grain runs straight along the planks, without knots or marks.</summary>
    public static Mat Grain(Size size, int seed)
    {
        var random = new Random(seed);
        var colour = new Scalar(70 + random.Next(40), 110 + random.Next(40), 150 + random.Next(50));
        return ClothPhoto.Wood(size, new Size(2, Math.Max(2, size.Height / 6)), 14, colour);
    }

    /// <summary>A child's crayon drawing on a sheet near a point, given in texels: a sun, a house and a figure.</summary>
    public static void PutDrawing(Mat cloth, Point2f near, float texel, int seed)
    {
        var random = new Random(seed);
        var mm = 0.001f / texel;
        var centre = near + new Point2f((random.NextSingle() - 0.5f) * 80 * mm, (random.NextSingle() - 0.5f) * 60 * mm);
        var sheet = new RotatedRect(centre, new Size2f(210 * mm, 148 * mm), random.Next(-20, 20));
        Cv2.FillConvexPoly(cloth, sheet.Points().Select(point => new Point(point.X, point.Y)), Scalar.All(245), LineTypes.AntiAlias);
        var thick = Math.Max(2, (int)(2.5f * mm));
        for (var stroke = 0; stroke < 14; stroke++)
        {
            var colour = new Scalar(random.Next(200), random.Next(200), random.Next(200));
            var at = centre + new Point2f((random.NextSingle() - 0.5f) * 160 * mm, (random.NextSingle() - 0.5f) * 100 * mm);
            var points = new List<Point>();
            for (var i = 0; i < random.Next(3, 8); i++)
            {
                points.Add(new Point(at.X, at.Y));
                at += new Point2f((random.NextSingle() - 0.5f) * 50 * mm, (random.NextSingle() - 0.5f) * 50 * mm);
            }
            Cv2.Polylines(cloth, [points], random.Next(2) == 0, colour, thick, LineTypes.AntiAlias);
        }
        var sun = centre + new Point2f(60 * mm, -40 * mm);
        Cv2.Circle(cloth, new Point(sun.X, sun.Y), (int)(14 * mm), new Scalar(40, 200, 250), -1, LineTypes.AntiAlias);
    }

    // Glaze, print and weave are never quite even: a fine noise and a slow unevenness in the light.
    private static void Speckle(Mat surface, float texel, double amount, Random random)
    {
        Cv2.SetTheRNG((ulong)random.Next());
        using var fine = new Mat(surface.Size(), MatType.CV_32FC3);
        Cv2.Randn(fine, Scalar.All(0), Scalar.All(amount));
        Cv2.GaussianBlur(fine, fine, new Size(0, 0), Math.Max(0.5, 0.0003 / texel));
        using var floating = new Mat();
        surface.ConvertTo(floating, MatType.CV_32FC3);
        Cv2.Add(floating, fine, floating);
        using var unevenness = new Mat(6, 6, MatType.CV_32FC1);
        Cv2.Randn(unevenness, 1, 0.03);
        using var light = new Mat();
        Cv2.Resize(unevenness, light, surface.Size(), interpolation: InterpolationFlags.Cubic);
        using var lights = new Mat();
        Cv2.Merge([light, light, light], lights);
        Cv2.Multiply(floating, lights, floating);
        floating.ConvertTo(surface, MatType.CV_8UC3);
    }
}
