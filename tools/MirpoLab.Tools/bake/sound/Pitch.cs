using System.Text.RegularExpressions;

namespace MirpoLab.Tools;

/// <summary>Note and chord names, as MIDI keys.</summary>
internal static partial class Pitch
{
    /// <summary>Chords are folded into the octave above this G, so that one leads smoothly into the next.</summary>
    private const int LowestChordKey = 55;

    /// <summary>The key of a note such as "C4", "F#5" or "Bb2".</summary>
    public static int Key(string name)
    {
        var (semitone, octave) = Split(name);
        return semitone + 12 * (int.Parse(octave) + 1);
    }

    /// <summary>The keys of a chord such as "C", "Am" or "G7".</summary>
    public static IEnumerable<int> Chord(string name)
    {
        var (root, quality) = Split(name);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 10],
            _ => throw new FormatException($"'{name}' is no chord."),
        };
        return intervals.Select(interval => LowestChordKey + (60 + root + interval - LowestChordKey) % 12);
    }

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / 12);

    private static (int Semitone, string Suffix) Split(string name)
    {
        if (Spelling().Match(name) is not { Success: true, Groups: var groups })
            throw new FormatException($"'{name}' is no note.");
        var accidental = groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return ("C.D.EF.G.A.B".IndexOf(name[0]) + accidental, groups[3].Value);
    }

    [GeneratedRegex("^([A-G])([#b]?)(.*)$")]
    private static partial Regex Spelling();
}
