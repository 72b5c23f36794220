namespace MirpoLab.Engine;

/// <summary>Breaks Japanese text into lines: between phrases where it can, and never before closing punctuation.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．,.！？!?）)」』ー～…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ 　";
    private const string NeverLast = "（(「『";
    private const string EndsPhrase = "、。！？」を";

    /// <summary>The ranges of the lines; a width of 0 or less breaks only at line breaks.</summary>
    public static IEnumerable<Range> Break(string text, float[] advances, float width)
    {
        for (var start = 0; start <= text.Length;)
        {
            var lineBreak = text.IndexOf('\n', start);
            var limit = lineBreak < 0 ? text.Length : lineBreak;
            var end = width > 0 ? EndOfLine(text, advances, start, limit, width) : limit;
            yield return start..(start + text.AsSpan(start..end).TrimEnd().Length);
            start = end == limit ? end + 1 : end;
        }
    }

    private static int EndOfLine(string text, float[] advances, int start, int limit, float width)
    {
        var fits = start;
        for (var used = 0f; fits < limit && (used + advances[fits] <= width + 0.5f || char.IsWhiteSpace(text[fits])); fits++)
            used += advances[fits];
        if (fits == limit)
            return limit;

        // A break between phrases is worth a line that is up to half empty. Text with spaces marks its phrases itself.
        var half = start + ((fits - start) / 2);
        return LastBreak(text, half, fits, static (before, _) => char.IsWhiteSpace(before))
            ?? LastBreak(text, half, fits, StartsPhrase)
            ?? LastBreak(text, start, fits, static (_, _) => true)
            ?? Math.Max(fits, start + 1);
    }

    // Particles and endings are in hiragana, so the step from hiragana to another script starts a word.
    private static bool StartsPhrase(char before, char next) =>
        EndsPhrase.Contains(before) || (IsHiragana(before) && !IsHiragana(next));

    private static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ん';

    private static int? LastBreak(string text, int after, int last, Func<char, char, bool> wanted)
    {
        for (var at = last; at > after; at--)
        {
            var (before, next) = (text[at - 1], text[at]);
            var allowed = !NeverFirst.Contains(next) && !NeverLast.Contains(before)
                && !(char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(next));
            if (allowed && wanted(before, next))
                return at;
        }
        return null;
    }
}
