/*
 * Paints a wooden background and then scatters things over it, later ones covering earlier ones.
 * One Random is handed down through the painting methods, so an added, removed or reordered draw
 * changes everything painted after it. Sizes are in picture pixels and do not scale with the
 * picture. Each thing lays its shadow down first, offset to the lower right, as if one light fell
 * on the whole desk.
 */
using OpenCvSharp;

namespace MirpoLab.Tests;

/// <summary>A photograph of a wooden desk from above, made up from a seed: papers, books, pens, a mug and some clutter.</summary>
internal static class DeskPhoto
{
    private static readonly Scalar Shadow = new(30, 40, 50);

    public static Mat Paint(Size size, int seed)
    {
        var random = new Random(seed);
        var desk = Wood(size, random);
        var things = random.Next(20, 50);
        // Centres may lie right at the border, where OpenCV clips whatever sticks out.
        for (var i = 0; i < things; i++)
        {
            var centre = new Point2f(random.Next(size.Width), random.Next(size.Height));
            var angle = random.Next(-40, 40);
            switch (random.Next(5))
            {
                // Two of the five values give paper, so it turns up twice as often as each of the
                // others.
                case 0 or 1: Paper(desk, centre, angle, random); break;
                case 2: Book(desk, centre, angle, random); break;
                case 3: Pen(desk, centre, random); break;
                default: Mug(desk, centre, random); break;
            }
        }
        // Comes last so that it softens the drawn edges and the wood alike, as a lens would.
        Cv2.GaussianBlur(desk, desk, new Size(3, 3), 0);
        return desk;
    }

    // Long streaks of grain in a few shades of brown, as planks side by side.
    public static Scalar Scaled(Scalar colour, double by) => new(colour.Val0 * by, colour.Val1 * by, colour.Val2 * by);

    private static Mat Wood(Size size, Random random)
    {
        // One noise cell becomes about 24 pixels long and 3 high when stretched, which makes the
        // streaks run along the planks. The picture must therefore be at least 24 wide and 3 high,
        // or there would be no cells.
        using var grain = new Mat(size.Height / 3, size.Width / 24, MatType.CV_32FC1);
        Cv2.Randn(grain, 0, 1);
        using var stretched = new Mat();
        Cv2.Resize(grain, stretched, size, interpolation: InterpolationFlags.Cubic);
        using var fine = new Mat(size, MatType.CV_32FC1);
        Cv2.Randn(fine, 0, 0.5);
        Cv2.GaussianBlur(fine, fine, new Size(0, 0), 1.5);
        Cv2.Add(stretched, fine, stretched);
        var tone = new Scalar(60 + random.Next(40), 100 + random.Next(40), 140 + random.Next(50));
        var desk = new Mat(size, MatType.CV_8UC3, tone);
        using var shade = new Mat();
        // Centres the noise on 128, since bytes cannot hold negative shades; the blend below takes
        // the 128 off again. A noise value of 1 thus lightens the wood by 18, and -1 darkens it by
        // 18.
        stretched.ConvertTo(shade, MatType.CV_8UC1, 18, 128);
        using var shades = new Mat();
        Cv2.CvtColor(shade, shades, ColorConversionCodes.GRAY2BGR);
        Cv2.AddWeighted(desk, 1, shades, 1, -128, desk);
        // Joints between planks, 180 to 319 rows apart, drawn over the grain so that it does not
        // break them up.
        for (var y = random.Next(150, 300); y < size.Height; y += random.Next(180, 320))
            Cv2.Line(desk, new Point(0, y), new Point(size.Width, y), Scaled(tone, 0.6), 2);
        return desk;
    }

    /// <summary>
    /// The outline must be convex, as the fill relies on it.
    /// </summary>
    private static void Shadowed(Mat desk, Point[] outline, Scalar colour)
    {
        Cv2.FillConvexPoly(desk, outline.Select(point => point + new Point(9, 12)), Shadow, LineTypes.AntiAlias);
        Cv2.FillConvexPoly(desk, outline, colour, LineTypes.AntiAlias);
    }

    private static Point[] Box(Point2f centre, Size2f size, float angle) =>
        [.. new RotatedRect(centre, size, angle).Points().Select(point => new Point(point.X, point.Y))];

    private static void Paper(Mat desk, Point2f centre, float angle, Random random)
    {
        var size = new Size2f(random.Next(200, 420), random.Next(260, 560));
        Shadowed(desk, Box(centre, size, angle), Scalar.All(225 + random.Next(25)));
        // Unit vectors along the sheet's width and height, so that the text below can be laid out
        // upright around the centre and still turn with the paper.
        var turn = angle * MathF.PI / 180;
        var (across, down) = (new Point2f(MathF.Cos(turn), MathF.Sin(turn)), new Point2f(-MathF.Sin(turn), MathF.Cos(turn)));
        for (var line = -size.Height / 2 + 30; line < (size.Height / 2) - 30; line += 18)
        {
            for (var word = -size.Width / 2 + 20; word < (size.Width / 2) - 30; word += random.Next(25, 70))
            {
                var length = random.Next(10, 50);
                var from = centre + (across * word) + (down * line);
                // Cuts a word off 20 pixels before the sheet's edge: on a sheet 200 wide, a word
                // that starts at 65 gets at most 100 - 20 - 65 = 15 pixels.
                var to = from + (across * Math.Min(length, (size.Width / 2) - 20 - word));
                Cv2.Line(desk, new Point(from.X, from.Y), new Point(to.X, to.Y), Scalar.All(random.Next(30, 90)), 3);
            }
        }
    }

    private static void Book(Mat desk, Point2f centre, float angle, Random random)
    {
        var size = new Size2f(random.Next(260, 400), random.Next(340, 520));
        var cover = new Scalar(random.Next(200), random.Next(200), random.Next(200));
        Shadowed(desk, Box(centre, size, angle), cover);
        // The title band takes the cover's colour subtracted from 240, so a dark cover gets a
        // light band: 20 becomes 220. Cover channels stay below 200, which keeps the result
        // positive.
        Cv2.FillConvexPoly(desk, Box(centre - new Point2f(0, size.Height / 5), new Size2f(size.Width * 0.7f, 40), angle),
            new Scalar(240 - cover.Val0, 240 - cover.Val1, 240 - cover.Val2), LineTypes.AntiAlias);
        Cv2.Circle(desk, new Point(centre.X, centre.Y + (size.Height / 8)), (int)(size.Width / 5), Scaled(cover, 0.5), -1, LineTypes.AntiAlias);
    }

    private static void Pen(Mat desk, Point2f centre, Random random)
    {
        // Half a turn is enough to give a line every direction.
        var turn = random.NextDouble() * Math.PI;
        var half = new Point2f((float)Math.Cos(turn), (float)Math.Sin(turn)) * random.Next(70, 140);
        var colour = new Scalar(random.Next(255), random.Next(255), random.Next(255));
        Cv2.Line(desk, new Point(centre.X - half.X + 6, centre.Y - half.Y + 8), new Point(centre.X + half.X + 6, centre.Y + half.Y + 8), Shadow, 14);
        Cv2.Line(desk, new Point(centre.X - half.X, centre.Y - half.Y), new Point(centre.X + half.X, centre.Y + half.Y), colour, 12, LineTypes.AntiAlias);
        Cv2.Circle(desk, new Point(centre.X + half.X, centre.Y + half.Y), 6, Scalar.All(20), -1);
    }

    private static void Mug(Mat desk, Point2f centre, Random random)
    {
        var radius = random.Next(50, 90);
        var colour = new Scalar(random.Next(255), random.Next(255), random.Next(255));
        var at = new Point(centre.X, centre.Y);
        Cv2.Circle(desk, at + new Point(10, 14), radius, Shadow, -1, LineTypes.AntiAlias);
        Cv2.Circle(desk, at, radius, colour, -1, LineTypes.AntiAlias);
        // A radius smaller by 10 leaves a ring of the mug's colour as its rim.
        Cv2.Circle(desk, at, radius - 10, new Scalar(20, 40, 70), -1, LineTypes.AntiAlias);
        // Draws just the right half of an ellipse centred on the rim, so the handle stands outside
        // the body.
        Cv2.Ellipse(desk, at + new Point(radius, 0), new Size(28, 18), 0, -90, 90, colour, 10, LineTypes.AntiAlias);
    }
}
