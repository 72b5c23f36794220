using System.Text.RegularExpressions;

namespace MirpoLab.Tools;

/// <summary>One step of a chirp, such as "kya:A5>D6~:130".</summary>
/// <param name="Consonant">Its first letter, or a space when it starts on a vowel.</param>
/// <param name="Vowels">The mouth shapes that it passes through; 'n' is the closed mouth.</param>
internal sealed partial record Syllable(char Consonant, string Vowels, int[] Keys, double Seconds)
{
    public bool HasVibrato { get; private init; }
    public bool HasTrill { get; private init; }
    public bool IsSoft { get; private init; }

    public static Syllable Parse(string text)
    {
        if (Notation().Match(text) is not { Success: true, Groups: var groups })
            throw new FormatException($"'{text}' is no syllable.");
        var vowels = groups["vowels"].Value.Replace('y', 'i').Replace('w', 'u');
        int[] keys = [.. groups["pitches"].Value.Split('>').Select(Pitch.Key)];
        return new Syllable(groups["consonant"].Value.FirstOrDefault(' '), vowels, keys, int.Parse(groups["ms"].Value) / 1000.0)
        {
            HasVibrato = text.Contains('~'),
            HasTrill = text.Contains('^'),
            IsSoft = text.EndsWith('?'),
        };
    }

    [GeneratedRegex(@"^(?<consonant>[pbtdkgsjhfmnr])?(?<vowels>[yw]?[aiueon]+):(?<pitches>[^:~^]+)[~^]?:(?<ms>\d+)\??$")]
    private static partial Regex Notation();
}
