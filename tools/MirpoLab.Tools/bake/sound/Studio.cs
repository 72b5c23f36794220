using System.Runtime.InteropServices;
using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>Runs FluidSynth and the Ogg encoder, with a scratch folder for what passes between them.</summary>
internal sealed class Studio : IDisposable
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const string Room =
        "-o synth.reverb.room-size=0.55 -o synth.reverb.damp=0.4 -o synth.reverb.width=0.9 -o synth.reverb.level=0.7";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("mirpo-sound-");

    /// <summary>A score played once, in stereo, until its last note has died away.</summary>
    public Recording Perform(Score score)
    {
        var (midi, raw) = (Scratch("score.mid"), Scratch("performance.raw"));
        File.WriteAllBytes(midi, MidiFile.From(score));
        var options = $"-n -i -q -r {Mixer.SampleRate} -T raw -O float -E little -C 0 -o synth.dynamic-sample-loading=1 {Room}";
        OtherProgram.Run("fluidsynth", [.. SourceText.Words(options), "-F", raw, SoundFont, midi]);
        return new Recording(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray(), 2);
    }

    public void Encode(Recording recording, string file)
    {
        var raw = Scratch("master.raw");
        short[] samples = [.. recording.Samples.Select(sample => (short)Math.Round(sample * short.MaxValue))];
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(samples.AsSpan()));

        // Left to itself the encoder draws a random serial number, and no two bakes would be alike. At a lower quality it lifts
        // the peak of a sharp attack by up to 2 dB; at this one by about half a decibel.
        var options = $"--serial 1 -Q -q 6 -r -R {Mixer.SampleRate} -C {recording.Channels}";
        OtherProgram.Run("oggenc", [.. SourceText.Words(options), "-o", file, raw]);
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    private string Scratch(string name) => Path.Combine(_scratch.FullName, name);
}
