using MirpoLab.Content;
using MirpoLab.Desktop;
using SkiaSharp;

namespace MirpoLab.Tools;

/// <summary>Drawing in the game's style for bakers: outlined shapes, pictures and fitted text. Here y runs down.</summary>
internal static class Sketch
{
    private const float SmallestText = 32;

    /// <summary>Text is narrowed by no more than this before it is made smaller or split.</summary>
    private const float TightestSqueeze = 0.82f;

    public static void Save(string resourcePath, int width, int height, Action<SKCanvas> draw) =>
        Baked.Save(resourcePath, PictureFile.Paint(width, height, draw));

    public static SKRect Around(float x, float y, float width, float height) =>
        SKRect.Create(x - (width / 2), y - (height / 2), width, height);

    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public static SKRect Moved(this SKRect rect, float x, float y) =>
        SKRect.Create(rect.Left + x, rect.Top + y, rect.Width, rect.Height);

    public static SKPaint Brush(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A rounded rectangle without an outline.</summary>
    public static void Tile(this SKCanvas canvas, SKRect rect, Color fill, float radius)
    {
        using var brush = Brush(fill);
        canvas.DrawRoundRect(rect, radius, radius, brush);
    }

    /// <summary>A rounded rectangle in an ink outline.</summary>
    public static void Plate(this SKCanvas canvas, SKRect rect, Color fill, float radius, float line = Widgets.LineWidth)
    {
        canvas.Tile(rect, fill, radius);
        using var pen = Pen(Palette.Ink, line);
        canvas.DrawRoundRect(rect, radius, radius, pen);
    }

    /// <summary>A plate with a shadow, which reaches 12 pixels below it.</summary>
    public static void Panel(this SKCanvas canvas, SKRect rect, Color fill)
    {
        canvas.Tile(rect.Moved(0, 12), Palette.Ink.WithAlpha(0.18f), 40);
        canvas.Plate(rect, fill, 40);
    }

    /// <summary>A line in SVG path notation.</summary>
    public static void Line(this SKCanvas canvas, string pathData, Color color, float width)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var pen = Pen(color, width);
        canvas.DrawPath(path, pen);
    }

    /// <summary>A shape in SVG path notation, in an ink outline.</summary>
    public static void Outlined(this SKCanvas canvas, string pathData, Color fill, float line = Widgets.LineWidth)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var brush = Brush(fill);
        canvas.DrawPath(path, brush);
        canvas.Line(pathData, Palette.Ink, line);
    }

    /// <summary>Draws around a point, scaled and turned clockwise.</summary>
    public static void At(this SKCanvas canvas, SKPoint origin, Action draw, float scale = 1, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw();
    }

    /// <summary>A picture, fitted into a rectangle.</summary>
    public static void Picture(this SKCanvas canvas, Picture picture, SKRect rect)
    {
        using var image = picture.ToImage();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, rect.AspectFit(new SKSize(picture.Width, picture.Height)), sampling);
    }

    public static void Icon(this SKCanvas canvas, string name, SKRect rect) =>
        canvas.Picture(Baked.Load($"Images/Icons/{name}"), rect);

    /// <summary>Centred text that stays inside a rectangle, in two lines if one is too long and there is room.</summary>
    /// <param name="isTitle">White in an ink outline rather than plain ink.</param>
    public static void Text(this SKCanvas canvas, string text, SKRect rect, float size, bool isTitle = false)
    {
        if (text.Length > 4 && SizeToFit(text.Length, rect, size) < SmallestText && rect.Height >= 2.4f * SmallestText)
        {
            var firstLine = text.Length / 2;
            size = MathF.Min(SizeToFit(text.Length - firstLine, rect, size), rect.Height / 2.4f);
            text = text.Insert(firstLine, "\n");
        }
        else
            size = SizeToFit(text.Length, rect, size);

        size = MathF.Max(SmallestText, MathF.Floor(size));
        var style = isTitle ? Widgets.TitleStyle(size) : new TextStyle(size, Palette.Ink);
        var layout = new TextLayout(text, style with { LineSpacing = 1.12f }, 0, SkiaTypesetter.Shared);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(MathF.Min(1, rect.Width / (layout.Size.X + (2 * style.OutlineWidth))), 1);
        canvas.Translate(-layout.Size.X / 2, -layout.Size.Y / 2);
        SkiaTypesetter.Shared.Draw(canvas, layout);
    }

    private static float SizeToFit(int characters, SKRect rect, float size) =>
        MathF.Min(size, rect.Width / characters / TightestSqueeze);
}
