using System.Diagnostics;

namespace MirpoLab.Engine;

/// <summary>A text broken into lines and runs, ready to paint.</summary>
public sealed class TextLayout
{
    // Japanese glyphs fill a square whose baseline lies this far down.
    private const float BaselineDepth = 0.88f;

    // A word wider than its line is set smaller in these steps before it is cut.
    private static readonly float[] Scales = [1, 0.95f, 0.9f, 0.85f, 0.8f];

    private readonly List<TextRun> _runs = [];

    public TextLayout(string text, TextStyle style, float width, ITypesetter typesetter)
    {
        var characters = RichText.Parse(text.Replace("<br>", "\n"), style.Color);
        var plain = string.Concat(characters.Select(each => each.Character));
        var (size, advances, lines, cutsWord) = Fit(plain, style.Size, width, typesetter);
        style = style with { Size = size };
        (Style, CutsWord) = (style, cutsWord);
        Lines = [.. lines.Select(line => plain[line])];
        var pitch = style.Size * style.LineSpacing;
        Size = new Vector2(lines.Max(line => advances[line].Sum()), ((lines.Length - 1) * pitch) + style.Size);
        foreach (var (row, line) in lines.Index())
        {
            var start = new Vector2((Size.X - advances[line].Sum()) * style.Align.X, (row * pitch) + (style.Size * BaselineDepth));
            AddRuns(characters[line], advances[line], start);
        }
    }

    /// <summary>The style as set, which may be smaller than the one asked for.</summary>
    public TextStyle Style { get; }

    /// <summary>True when a word is wider than the line even at the smallest size, and had to be cut.</summary>
    public bool CutsWord { get; }

    public IReadOnlyList<string> Lines { get; }
    public IReadOnlyList<TextRun> Runs => _runs;
    public Vector2 Size { get; }

    /// <summary>The room around the text in its picture, for the outline and for glyphs that leave their square.</summary>
    public int Margin => (int)MathF.Ceiling(Style.OutlineWidth + (Style.Size * 0.16f));

    public int PictureWidth => (int)MathF.Ceiling(Size.X) + (2 * Margin);
    public int PictureHeight => (int)MathF.Ceiling(Size.Y) + (2 * Margin);

    private static (float Size, float[] Advances, Range[] Lines, bool CutsWord) Fit(
        string text, float size, float width, ITypesetter typesetter)
    {
        var wordStarts = width > 0 ? typesetter.WordStarts(text) : [];
        foreach (var scale in Scales)
        {
            var advances = text.Select(character => typesetter.Advance(character, size * scale)).ToArray();
            var (lines, cutsWord) = LineBreaker.Break(text, advances, width, wordStarts);
            if (!cutsWord || scale == Scales[^1])
                return (size * scale, advances, lines, cutsWord);
        }
        throw new UnreachableException();
    }

    private void AddRuns(List<(char Character, Color Color)> line, float[] advances, Vector2 pen)
    {
        for (var start = 0; start < line.Count;)
        {
            var colour = line[start].Color;
            var text = string.Concat(line.Skip(start).TakeWhile(each => each.Color == colour).Select(each => each.Character));
            _runs.Add(new TextRun(text, pen, colour));
            pen.X += advances[start..(start + text.Length)].Sum();
            start += text.Length;
        }
    }
}
