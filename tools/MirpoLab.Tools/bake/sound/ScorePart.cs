namespace MirpoLab.Tools;

/// <summary>One player of a score: a General MIDI instrument, how hard it plays and where it sits.</summary>
internal sealed record ScorePart(int Channel, int Program, int Strength, int Pan, int Reverb)
{
    private const int DrumChannel = 9;

    private static readonly Dictionary<string, int> Programs = new()
    {
        ["drums"] = 0,
        ["celesta"] = 8,
        ["glockenspiel"] = 9,
        ["vibraphone"] = 11,
        ["marimba"] = 12,
        ["bass"] = 32,
        ["pizzicato"] = 45,
        ["harp"] = 46,
        ["strings"] = 48,
        ["trumpet"] = 56,
        ["clarinet"] = 71,
        ["flute"] = 73,
        ["ocarina"] = 79,
        ["kalimba"] = 108,
    };

    private static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36,
        ["rim"] = 37,
        ["hat"] = 42,
        ["tambourine"] = 54,
        ["cabasa"] = 69,
        ["block"] = 76,
        ["lowblock"] = 77,
        ["triangle"] = 81,
        ["shaker"] = 82,
    };

    /// <summary>Reads "marimba 90 pan=-20 reverb=40" for the part at a place in its score.</summary>
    public static ScorePart Parse(string[] words, int index)
    {
        var options = words[2..].Select(option => option.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var channel = words[0] == "drums" ? DrumChannel : index < DrumChannel ? index : index + 1;
        var (pan, reverb) = (options.GetValueOrDefault("pan"), options.GetValueOrDefault("reverb", 40));
        return new ScorePart(channel, Programs[words[0]], int.Parse(words[1]), pan, reverb);
    }

    /// <summary>The keys that a step strikes.</summary>
    public IEnumerable<int> KeysOf(string step) => step.Split('+').SelectMany(name =>
        name is ['(', .. var chord, ')'] ? Pitch.Chord(chord) : [Channel == DrumChannel ? Drums[name] : Pitch.Key(name)]);
}
