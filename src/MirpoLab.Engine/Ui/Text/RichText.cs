/*
 * Goes through the tag matches in order and gives the characters between them the colour on top of
 * a stack, which opening tags push and closing tags pop. `Strip` uses the same pattern, so both
 * drop the same tags.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace MirpoLab.Engine;

/// <summary>Reads colour tags, which may nest: a colour's name or #rrggbb.</summary>
public static partial class RichText
{
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>Each character that is not part of a tag, with its colour.</summary>
    internal static List<(char Character, Color Color)> Parse(string text, Color plain)
    {
        List<(char, Color)> characters = [];
        // The plain colour at the bottom is never popped, so a stray closing tag changes nothing.
        Stack<Color> colours = new([plain]);
        var next = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            characters.AddRange(text[next..tag.Index].Select(character => (character, colours.Peek())));
            next = tag.Index + tag.Length;
            // An unknown colour pushes the current one again, so that its closing tag pops this
            // entry and not the enclosing colour.
            if (tag.Groups[1].Success)
                colours.Push(Named(tag.Groups[1].Value) ?? colours.Peek());
            else if (colours.Count > 1)
                colours.Pop();
        }
        characters.AddRange(text[next..].Select(character => (character, colours.Peek())));
        return characters;
    }

    private static Color? Named(string name) => name switch
    {
        "red" => Color.Hex(0xe0405f),
        "green" => Color.Hex(0x7be08a),
        "blue" => Color.Hex(0x58b4f5),
        "yellow" => Color.Hex(0xffe066),
        "white" => Color.White,
        ['#', .. var digits] when int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) => Color.Hex(rgb),
        _ => null,
    };

    [GeneratedRegex("<color=([^>]*)>|</color>")]
    private static partial Regex Tag();
}
