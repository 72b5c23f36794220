/*
 * Reads the whole text first, collecting settings, parts and the bars of each section, and only
 * then walks the form to lay out notes in beats. Settings may therefore stand anywhere, the last
 * value counting for the whole piece, but a part must be declared before bars that name it, and
 * bars need a section opened above them. Beats doubles as the write position: each entry of the
 * form starts where the one before ended.
 */
namespace MirpoLab.Tools;

/// <summary>A piece of music, read from the notation that art/Audio/README.md describes.</summary>
internal sealed class Score
{
    private readonly Dictionary<string, ScorePart> _parts = [];
    /// <summary>
    /// By section name, then by part: a list of bars, each an array of steps.
    /// </summary>
    private readonly Dictionary<string, Dictionary<ScorePart, List<string[]>>> _sections = [];
    private readonly List<ScoreNote> _notes = [];
    private string[] _form = [];
    private string _openSection = "";
    private int _beatsPerBar = 4;
    private double _swing = 0.5;

    public Score(string text)
    {
        foreach (var line in SourceText.Lines(text))
            Read(line);
        // Sections joined by '+' sound together; separate entries of the form follow one another.
        foreach (var sections in _form)
            Append(sections.Split('+'));
    }

    public double Tempo { get; private set; } = 120;
    public double Loudness { get; private set; } = -20;

    /// <summary>The highest peak in dBFS, where it is not its kind's: a soundtrack heard on its own may peak as a tune does.</summary>
    public double? Peak { get; private set; }

    /// <summary>How many seconds the notes may ring on after the last bar.</summary>
    public double Ring { get; private set; } = 4;

    public int Beats { get; private set; }
    public double Seconds => Beats * 60 / Tempo;
    public IEnumerable<ScorePart> Parts => _parts.Values;
    public IReadOnlyList<ScoreNote> Notes => _notes;

    private void Read(string line)
    {
        if (line is ['[', .. var section, ']'])
            _sections.Add(_openSection = section, []);
        else if (line.Split(':') is [var parts, var bars])
            ReadBars(SourceText.Words(parts), [.. bars.Split('|').Select(SourceText.Words)]);
        else
            ReadSetting(SourceText.Words(line));
    }

    private void ReadBars(string[] partNames, string[][] bars)
    {
        var section = _sections[_openSection];
        // Each named part gets the same bars, added after those it already has in this section, so
        // a long line can be split over several.
        foreach (var part in partNames.Select(name => _parts[name]))
            section[part] = [.. section.GetValueOrDefault(part, []), .. bars];
    }

    private void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["tempo", var value]: Tempo = double.Parse(value); break;
            case ["beats", var value]: _beatsPerBar = int.Parse(value); break;
            case ["swing", var value]: _swing = double.Parse(value); break;
            case ["loudness", var value]: Loudness = double.Parse(value); break;
            case ["ring", var value]: Ring = double.Parse(value); break;
            case ["peak", var value]: Peak = double.Parse(value); break;
            // The count before adding is the part's place in the score, from which ScorePart picks
            // its channel.
            case ["part", var name, .. var part]: _parts.Add(name, ScorePart.Parse(part, _parts.Count)); break;
            case ["form", .. var form]: _form = form; break;
            default: throw new FormatException($"Cannot read '{string.Join(' ', words)}'.");
        }
    }

    private void Append(string[] sectionNames)
    {
        var lines = sectionNames.SelectMany(name => _sections[name]).ToList();
        // The longest line sets the length and shorter ones repeat: 2 bars fill 8 by playing four
        // times, while 3 are refused.
        var barCount = lines.Max(line => line.Value.Count);
        foreach (var (part, bars) in lines)
        {
            if (barCount % bars.Count != 0)
                throw new FormatException($"A part of {sectionNames[0]} has {bars.Count} bars, which do not fill {barCount}.");
            AppendLine(part, Enumerable.Range(0, barCount).Select(bar => bars[bar % bars.Count]));
        }
        // Moved on only after all lines are laid, since they share the same starting beat.
        Beats += barCount * _beatsPerBar;
    }

    private void AppendLine(ScorePart part, IEnumerable<string[]> bars)
    {
        // Index of the first note that a "-" would lengthen. It starts past the notes of other
        // lines, so a leading "-" holds nothing, and it outlives the bar, so notes can be held
        // over a bar line.
        var firstHeld = _notes.Count;
        foreach (var (bar, steps) in bars.Index())
        {
            // Steps share their bar evenly: in a bar of 4 beats with 8 steps, step 3 falls on beat
            // 1.5 before swing. One step past the last gives the start of the next bar.
            double BeatOf(int step) => Swung(Beats + (bar + (double)step / steps.Length) * _beatsPerBar);

            foreach (var (index, step) in steps.Index())
            {
                // A rest moves the index too but adds no note, so a "-" after it lengthens
                // nothing.
                if (step != "-")
                    firstHeld = _notes.Count;
                // The end of 0 is only a start: the loop below sets it in this same step and moves
                // it on with each "-".
                if (step is not ("-" or "."))
                    _notes.AddRange(part.KeysOf(step).Select(key => new ScoreNote(part, key, BeatOf(index), 0)));
                for (var held = firstHeld; held < _notes.Count; held++)
                    _notes[held] = _notes[held] with { End = BeatOf(index + 1) };
            }
        }
    }

    /// <summary>
    /// Bends the time inside each beat so that its middle lands on the swing, while whole beats
    /// stay put. With a swing of 0.6, 1.5 becomes 1.6 and 1.25 becomes 1.3; 0.5 changes nothing.
    /// </summary>
    private double Swung(double beat)
    {
        var within = beat % 1;
        return beat - within + (within < 0.5 ? double.Lerp(0, _swing, within * 2) : double.Lerp(_swing, 1, within * 2 - 1));
    }
}
