/*
 * Flattens a score into messages stamped in beats, sorts them by time and writes each after its
 * distance in ticks from the one before. Each int holds one byte until the final cast, so the
 * length of the list is the track's length in bytes.
 */
namespace MirpoLab.Tools;

/// <summary>Writes a score as a standard MIDI file of one track.</summary>
internal static class MidiFile
{
    private const int TicksPerBeat = 960;
    private const int NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0, Meta = 0xFF;
    private const int PanControl = 10, ReverbControl = 91, TempoMeta = 0x51, EndMeta = 0x2F;

    public static byte[] From(Score score)
    {
        List<int> track = [];
        var now = 0;
        // The sort is stable, so the tempo and the instruments, yielded first, stay ahead of notes
        // at beat 0.
        foreach (var (beat, message) in Events(score).OrderBy(each => each.Beat))
        {
            // Rounding the absolute position, not the distance, keeps errors from adding up.
            var tick = (int)Math.Round(beat * TicksPerBeat);
            track.AddRange([.. VariableLength(tick - now), .. message]);
            now = tick;
        }
        int[] header = [.. BigEndian(6, 4), .. BigEndian(0, 2), .. BigEndian(1, 2), .. BigEndian(TicksPerBeat, 2)];
        int[] file = [.. "MThd", .. header, .. "MTrk", .. BigEndian(track.Count, 4), .. track];
        return [.. file.Select(value => (byte)value)];
    }

    private static IEnumerable<(double Beat, int[] Message)> Events(Score score)
    {
        // Microseconds per beat: 500000 at a tempo of 120.
        yield return (0, [Meta, TempoMeta, 3, .. BigEndian((int)Math.Round(60e6 / score.Tempo), 3)]);
        foreach (var part in score.Parts)
        {
            yield return (0, [ProgramChange | part.Channel, part.Program]);
            yield return (0, [Control | part.Channel, PanControl, 64 + part.Pan]);
            yield return (0, [Control | part.Channel, ReverbControl, part.Reverb]);
        }
        foreach (var (part, key, start, end) in score.Notes)
        {
            // As a player would: lighter off the beat, and lifting just before the next note.
            var strength = Math.Abs(start - Math.Round(start)) < 0.01 ? part.Strength : part.Strength * 9 / 10;
            yield return (start, [NoteOn | part.Channel, key, strength]);
            // Releasing 0.02 beats early puts the release of a repeated key before its next
            // strike.
            yield return (end - 0.02, [NoteOff | part.Channel, key, 0]);
        }
        // Ring is in seconds, so 4 at a tempo of 120 adds 8 beats.
        yield return (score.Beats + score.Ring * score.Tempo / 60, [Meta, EndMeta, 0]);
    }

    private static IEnumerable<int> BigEndian(int value, int bytes) =>
        Enumerable.Range(1, bytes).Select(place => value >> 8 * (bytes - place) & 0xFF);

    /// <summary>
    /// Seven bits a byte, highest first, with the top bit set on all but the last: 480 becomes 0x83
    /// 0x60.
    /// </summary>
    private static int[] VariableLength(int value, int continues = 0) =>
        [.. value > 0x7F ? VariableLength(value >> 7, continues: 0x80) : [], value & 0x7F | continues];
}
