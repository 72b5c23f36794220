/*
 * Measures and draws text one character at a time, in whichever of two fonts has the character.
 * Widths and drawing both go through Glyph, which caches the font and width that Measure finds at
 * the first meeting. The font objects are shared, and measuring and drawing both change their
 * size.
 */
using SkiaSharp;

namespace MirpoLab.Desktop;

/// <summary>Sets text in the system's M PLUS 2, with a rounded fallback for the few signs that it lacks.</summary>
public sealed class SkiaTypesetter : ITypesetter
{
    private const float MeasuringSize = 100;

    private readonly SKFont[] _fonts = [Open("M PLUS 2", "fonts-mplus"), Open("MotoyaLMaru", "fonts-motoya-l-maruberi")];
    private readonly Dictionary<char, (SKFont Font, float Advance)> _glyphs = [];

    public static SkiaTypesetter Shared => field ??= new();

    /// <summary>
    /// Scales the width measured at 100: a character 60 wide there takes 60 * 24 / 100 = 14.4 at
    /// size 24.
    /// </summary>
    public float Advance(char character, float size) => Glyph(character).Advance * size / MeasuringSize;

    /// <summary>
    /// Asks the font again because Measure settles for the first font when neither has the
    /// character.
    /// </summary>
    public bool HasGlyph(char character) => Glyph(character).Font.ContainsGlyph(character);

    public bool[] WordStarts(string text) => IcuWords.Shared.Starts(text);

    public Picture Paint(TextLayout layout) => PictureFile.Paint(layout.PictureWidth, layout.PictureHeight, canvas =>
    {
        canvas.Translate(layout.Margin, layout.Margin);
        Draw(canvas, layout);
    });

    /// <summary>Draws text with its top left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, TextLayout layout)
    {
        var style = layout.Style;
        // A stroke straddles the letter's edge, so an outline of 3 needs a stroke of 6, whose
        // inner half the fill covers.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.OutlineWidth };
        if (style.OutlineWidth > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, style.Outline.ToSkia());
            // All outlines come before any fill, or one run's outline could cover its neighbour's
            // letters.
            foreach (var run in layout.Runs)
                Draw(canvas, run, style.Size, paint);
        }
        foreach (var run in layout.Runs)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, run.Color.ToSkia());
            Draw(canvas, run, style.Size, paint);
        }
    }

    private static SKFont Open(string family, string package)
    {
        var weight = new SKFontStyle(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var typeface = SKFontManager.Default.MatchFamily(family, weight)
            ?? throw new StartupException($"The font {family} is missing: install the package {package}.");
        return new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    private void Draw(SKCanvas canvas, TextRun run, float size, SKPaint paint)
    {
        var x = run.Baseline.X;
        foreach (var character in run.Text)
        {
            var font = Glyph(character).Font;
            // Must come after Glyph, which may just have left the font at the measuring size.
            font.Size = size;
            canvas.DrawText(character.ToString(), x, run.Baseline.Y, SKTextAlign.Left, font, paint);
            x += Advance(character, size);
        }
    }

    private (SKFont Font, float Advance) Glyph(char character) =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Measure(character);

    private (SKFont, float) Measure(char character)
    {
        var font = Array.Find(_fonts, each => each.ContainsGlyph(character)) ?? _fonts[0];
        font.Size = MeasuringSize;
        // Set before measuring, so that the width is that of the font as drawn.
        font.Embolden = font != _fonts[0];
        return (font, font.MeasureText(character.ToString()));
    }
}
