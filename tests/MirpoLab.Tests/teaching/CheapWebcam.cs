/*
 * Builds camera frames of boxes or grains for tests. Boxes and Grains both start from Clutter,
 * warp their pictures into the scene with Hold and finish in Photograph, which degrades the scene
 * and returns a 1920 by 1080 picture. The randomness comes from one generator seeded by the
 * caller, so the same seed and the same order of calls give the same frames, and one extra draw
 * changes what comes after it.
 */
using MirpoLab.Teaching;
using OpenCvSharp;
using Rect = MirpoLab.Engine.Rect;

namespace MirpoLab.Tests;

/// <summary>Photographs candy badly: held askew over clutter, in uneven light, at 720p, with blur, noise and JPEG.</summary>
internal sealed class CheapWebcam(int seed)
{
    /// <summary>
    /// A share of a box's shorter side: if that is 400, each corner may shift by up to 20 along
    /// either axis.
    /// </summary>
    private const float CornerError = 0.05f;

    private readonly Random _random = new(seed);

    /// <summary>Pictures held into the rectangles of a layout; an untidy desk alone when there are none.</summary>
    public Picture Boxes(ReadingLayout layout, params IEnumerable<Picture> faces)
    {
        using var scene = Clutter();
        // Zip stops at the shorter list, so without faces the loop is skipped, and extra faces are
        // ignored.
        foreach (var (slot, face) in layout.Boxes.Zip(faces))
        {
            using var picture = Mat.FromPixelData(face.Height, face.Width, MatType.CV_8UC4, face.Pixels);
            Hold(scene, picture, slot.Area, slot.IsTurned, CornerError * MathF.Min(slot.Area.Width, slot.Area.Height));
        }
        return Photograph(scene);
    }

    public Picture Grains(bool[,] cells)
    {
        var area = ReadingLayout.Grid.Inset(new Insets(-80));
        using var mat = new Mat((int)area.Height, (int)area.Width, MatType.CV_8UC4, new Scalar(255, 253, 246, 255));
        for (var i = 0; i < cells.Length; i++)
        {
            var cell = ReadingLayout.Cell(i / 3, i % 3);
            // Coordinates are moved to the sheet's own origin. The grain's centre strays by up to
            // 20, and this offset is drawn for empty cells too.
            var (corner, centre) = (cell.Min - area.Min, cell.Centre - area.Min + Offset(20));
            mat.Rectangle(new OpenCvSharp.Rect((int)corner.X, (int)corner.Y, 240, 240), new Scalar(191, 224, 245, 255), 5);
            if (cells[i / 3, i % 3])
                mat.Circle((int)centre.X, (int)centre.Y, _random.Next(55, 71), new Scalar(44, 28, 62, 255), -1);
        }
        using var scene = Clutter();
        Hold(scene, mat, area, turned: false, CornerError * ReadingLayout.Grid.Width);
        return Photograph(scene);
    }

    private void Hold(Mat scene, Mat picture, Rect area, bool turned, float error)
    {
        Point2f[] corners = [new(0, 0), new(picture.Width, 0), new(picture.Width, picture.Height), new(0, picture.Height)];
        Vector2[] targets = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];
        // Starting one corner later gives a quarter turn: the picture's top left lands at the top
        // right. The query is lazy, so reading it twice would draw new offsets.
        var held = Enumerable.Range(turned ? 1 : 0, 4).Select(i => targets[i % 4] + Offset(error));
        using var warp = Cv2.GetPerspectiveTransform(corners, held.Select(p => new Point2f(p.X, p.Y)));
        // The transparent border keeps the scene outside the picture; a filled one would wipe the
        // clutter and earlier boxes.
        Cv2.WarpPerspective(picture, scene, warp, scene.Size(), InterpolationFlags.Linear, BorderTypes.Transparent);
    }

    private Mat Clutter()
    {
        var scene = new Mat(1080, 1920, MatType.CV_8UC4, AnyColour());
        for (var i = 0; i < 150; i++)
        {
            var thing = new RotatedRect(
                new Point2f(_random.Next(1920), _random.Next(1080)),
                new Size2f(_random.Next(8, 320), _random.Next(8, 160)),
                _random.Next(180));
            if (i % 2 == 0)
                scene.Ellipse(thing, AnyColour(), -1);
            else
                scene.FillConvexPoly(thing.Points().Select(corner => corner.ToPoint()), AnyColour());
        }
        return scene;
    }

    private Picture Photograph(Mat scene)
    {
        using var small = scene.Resize(new Size(1280, 720), interpolation: InterpolationFlags.Area);
        Cv2.GaussianBlur(small, small, default, 0.8 + (0.6 * _random.NextDouble()));
        using var noise = new Mat(small.Size(), small.Type());
        // OpenCV draws its noise from its own generator, which is seeded here to keep it
        // repeatable.
        Cv2.SetTheRNG((ulong)_random.Next());
        Cv2.Randn(noise, Scalar.All(128), Scalar.All(6));
        // The noise is centred on 128 because bytes cannot be negative, and -128 takes that out
        // again: 100 at gain 0.8 with noise 131 becomes 83.
        Cv2.AddWeighted(small, 0.7 + (0.35 * _random.NextDouble()), noise, 1, -128, small);

        using var decoded = Cv2.ImDecode(small.ImEncode(".jpg", [(int)ImwriteFlags.JpegQuality, 70]), ImreadModes.Color);
        using var large = decoded.Resize(new Size(1920, 1080));
        var frame = new Picture(1920, 1080);
        // The wrapper shares frame.Pixels, so converting into it fills the frame and puts back the
        // alpha that JPEG drops.
        using var pixels = Mat.FromPixelData(1080, 1920, MatType.CV_8UC4, frame.Pixels);
        Cv2.CvtColor(large, pixels, ColorConversionCodes.RGB2RGBA);
        return frame;
    }

    private Vector2 Offset(float most) => new Vector2((2 * _random.NextSingle()) - 1, (2 * _random.NextSingle()) - 1) * most;

    private Scalar AnyColour() => new(_random.Next(256), _random.Next(256), _random.Next(256), 255);
}
