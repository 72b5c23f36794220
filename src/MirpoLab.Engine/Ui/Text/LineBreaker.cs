namespace MirpoLab.Engine;

/// <summary>
/// Breaks Japanese text into lines between phrases where it can and between words where it must: never before a small kana,
/// a long-vowel mark or closing punctuation, and never after an opening bracket.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．,.！？!?）)」』】〕〉》］｝ー～〜…・々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ 　";
    private const string NeverLast = "（(「『【〔〈《［｛";
    private const string EndsPhrase = "、。！？!?・";
    private const string Closing = "）)」』】〕〉》］｝";
    private const string Particles = "をはがにでともへやのて";

    /// <summary>How good a place is for a break, worst first.</summary>
    private enum Place
    {
        None,
        BetweenWords,
        BetweenPhrases,
        AfterSpace,
    }

    private enum Script
    {
        Hiragana,
        Katakana,
        Kanji,
        Letter,
        Sign,
    }

    /// <summary>
    /// The ranges of the lines, and whether a word had to be cut because it is wider than a line; a width of 0 or less
    /// breaks only at line breaks. <paramref name="wordStarts"/> has a flag for each character that begins a word.
    /// </summary>
    public static (Range[] Lines, bool CutsWord) Break(string text, float[] advances, float width, bool[] wordStarts)
    {
        var places = width > 0 ? Places(text, wordStarts) : [];
        List<Range> lines = [];
        var cutsWord = false;
        for (var start = 0; start <= text.Length;)
        {
            var lineBreak = text.IndexOf('\n', start);
            var limit = lineBreak < 0 ? text.Length : lineBreak;
            var (end, cut) = width > 0 ? EndOfLine(text, advances, places, start..limit, width) : (limit, false);
            lines.Add(start..(start + text.AsSpan(start..end).TrimEnd().Length));
            cutsWord |= cut;
            start = end == limit ? end + 1 : end;
        }
        return ([.. lines], cutsWord);
    }

    private static (int End, bool Cut) EndOfLine(string text, float[] advances, Place[] places, Range line, float width)
    {
        var (start, limit) = (line.Start.Value, line.End.Value);
        var fits = start;
        for (var used = 0f; fits < limit && (used + advances[fits] <= width + 0.5f || char.IsWhiteSpace(text[fits])); fits++)
            used += advances[fits];
        if (fits == limit)
            return (limit, false);

        // A break between phrases is worth a line that is up to half empty, and still beats one between words further on.
        var half = start + ((fits - start) / 2);
        var end = LastPlace(places, half, fits, Place.AfterSpace) ?? LastPlace(places, half, fits, Place.BetweenPhrases)
            ?? LastPlace(places, start, fits, Place.BetweenPhrases) ?? LastPlace(places, start, fits, Place.BetweenWords);
        if (end is { } found)
            return (found, false);
        return (LastCut(text, start, fits) ?? Math.Max(fits, start + 1), true);
    }

    private static int? LastPlace(Place[] places, int after, int last, Place least)
    {
        for (var at = last; at > after; at--)
        {
            if (places[at] >= least)
                return at;
        }
        return null;
    }

    /// <summary>Where a word that is wider than the line is cut: anywhere but before closing punctuation.</summary>
    private static int? LastCut(string text, int start, int last)
    {
        for (var at = last; at > start; at--)
        {
            if (!NeverFirst.Contains(text[at]) && !NeverLast.Contains(text[at - 1]))
                return at;
        }
        return null;
    }

    /// <summary>How good a break before each character is.</summary>
    private static Place[] Places(string text, bool[] wordStarts)
    {
        var places = new Place[text.Length + 1];
        var brackets = 0;
        for (var at = 1; at < text.Length; at++)
        {
            brackets = Math.Max(0, brackets + (NeverLast.Contains(text[at - 1]) ? 1 : Closing.Contains(text[at - 1]) ? -1 : 0));
            places[at] = PlaceBefore(text, wordStarts, at, quoted: brackets > 0);
        }
        return places;
    }

    private static Place PlaceBefore(string text, bool[] wordStarts, int at, bool quoted)
    {
        var (before, next) = (text[at - 1], text[at]);
        if (NeverFirst.Contains(next) || NeverLast.Contains(before))
            return Place.None;
        if (char.IsWhiteSpace(before))
            return Place.AfterSpace;
        if (EndsPhrase.Contains(before) || NeverLast.Contains(next))
            return Place.BetweenPhrases;
        // A particle after closing brackets belongs to what they hold.
        if (Closing.Contains(before))
            return ScriptOf(next) == Script.Hiragana ? Place.None : Place.BetweenPhrases;
        return (ScriptOf(before), ScriptOf(next)) switch
        {
            // The dictionary knows too few of the game's own words to part kana inside brackets.
            (Script.Hiragana, Script.Hiragana) => !quoted && IsWordInHiragana(text, wordStarts, at) ? Place.BetweenWords : Place.None,
            // Particles and endings are in hiragana, so the step from hiragana to another script starts a phrase where the
            // dictionary sees a word begin; but the polite お and ご belong to the word that follows.
            (Script.Hiragana, Script.Kanji) when before is 'お' or 'ご' || IsOkurigana(text, at - 1) => Place.None,
            (Script.Hiragana, _) => wordStarts[at] ? Place.BetweenPhrases : Place.None,
            (Script.Sign, _) => Place.BetweenWords,
            // Endings, particles and counters stay with the word that they follow; a run of one script is one word.
            (_, Script.Hiragana) => Place.None,
            (Script.Letter, Script.Kanji) => Place.None,
            var (first, second) => first == second ? Place.None : Place.BetweenWords,
        };
    }

    /// <summary>
    /// Within hiragana only the dictionary tells words apart. It takes a lone kana inside a word for a word of its own too
    /// often, so a word of one kana counts only as a particle after a whole word: one in another script, or of two kana.
    /// </summary>
    private static bool IsWordInHiragana(string text, bool[] wordStarts, int at)
    {
        if (!wordStarts[at])
            return false;
        var following = Array.IndexOf(wordStarts, true, at + 1);
        var politeNoun = text[at] is 'お' or 'ご' && at + 1 < text.Length && ScriptOf(text[at + 1]) == Script.Kanji;
        if ((following < 0 ? text.Length : following) - at < 2 && !politeNoun)
            return false;

        var start = WordStart(wordStarts, at - 1);
        if (at - start > 1)
            return true;
        return Particles.Contains(text[start]) && start > 0
            && (ScriptOf(text[start - 1]) != Script.Hiragana || start - WordStart(wordStarts, start - 1) > 1);
    }

    private static int WordStart(bool[] wordStarts, int at) => Math.Max(0, Array.LastIndexOf(wordStarts, true, at));

    /// <summary>Whether a lone kana between two kanji ends the first half of a compound verb, as in 盛り上げる.</summary>
    private static bool IsOkurigana(string text, int at) =>
        at >= 1 && ScriptOf(text[at - 1]) == Script.Kanji && !Particles.Contains(text[at]);

    private static Script ScriptOf(char character) => character switch
    {
        >= 'ぁ' and <= 'ゖ' or 'ゝ' or 'ゞ' => Script.Hiragana,
        >= 'ァ' and <= 'ヺ' or 'ー' or 'ヽ' or 'ヾ' => Script.Katakana,
        >= '一' and <= '鿿' or >= '㐀' and <= '䶿' or '々' => Script.Kanji,
        _ when char.IsLetterOrDigit(character) => Script.Letter,
        _ => Script.Sign,
    };
}
