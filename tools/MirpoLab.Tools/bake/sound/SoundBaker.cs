using MirpoLab.Desktop;
using MirpoLab.Foundation;

namespace MirpoLab.Tools;

/// <summary>Turns the scores and chirps below art/Audio into levelled Ogg clips.</summary>
internal sealed class SoundBaker : IBaker
{
    // The highest peak of each kind. A tune and a voice or an effect that peak at once then stay under the mixer's ceiling, so
    // that it turns nothing down in ordinary play: the few peaks that would pass are turned down in the clip itself (PeakLimiter),
    // a few milliseconds at a time. When two sounds play over a tune at once, the mixer has the tune step back to make room.
    private static readonly double MusicPeak = Amplitude(-7), EffectPeak = Amplitude(-10), VoicePeak = Amplitude(-7.8);

    /// <summary>How far the encoder may lift a clip's peak above its ceiling; a clip that it lifts further is mastered again.</summary>
    private static readonly double EncoderLift = Amplitude(0.3);

    /// <summary>In dBFS over a <see cref="Phrase"/>, which levels the voices against each other as the ear does.</summary>
    private const double VoiceLoudness = -15.6;

    /// <summary>A voice is judged over a few syllables, so that one with a long soft sound and a short sharp one is not quiet.</summary>
    private const double Phrase = 0.4;

    public string Name => "sound";
    public BakeStage Stage => BakeStage.Sources;

    public IReadOnlyList<string> Packages => ["fluidsynth", "fluid-soundfont-gm", "vorbis-tools"];

    public void Bake()
    {
        using var studio = new Studio();
        foreach (var (name, score) in Scores(AudioManager.BGM_PATH))
        {
            var tune = studio.Perform(score).Looped(score.Seconds);
            Save($"{AudioManager.BGM_PATH}/{name}", MusicPeak,
                peak => tune.Mastered(Loudness.Integrated, score.Loudness, peak, isLoop: true));
        }
        foreach (var (name, score) in Scores(AudioManager.SE_PATH))
        {
            var effect = studio.Perform(score).Mono().Trimmed(score.Seconds + score.Ring);
            var highest = score.Peak is { } peak ? Amplitude(peak) : EffectPeak;
            Save($"{AudioManager.SE_PATH}/{name}", highest, peak => effect.Mastered(EffectLoudness, score.Loudness, peak));
        }
        foreach (var words in Chirps())
        {
            var voice = ChirpVoice.Sing(words[1..]);
            Save($"{AudioManager.SE_PATH}/{words[0]}", VoicePeak, peak => voice.Mastered(PhraseLoudness, VoiceLoudness, peak));
        }

        // The encoder smears a sharp attack, which can lift its peak; a clip lifted too far is mastered again under a ceiling
        // lowered by the excess, as the game will decode it.
        void Save(string path, double ceiling, Func<double, Recording> master)
        {
            var (file, highest) = (Baked.File(path + ".ogg"), ceiling * EncoderLift);
            for (var round = 0; round < 6; round++)
            {
                studio.Encode(master(ceiling), file);
                var peak = DecodedPeak(file);
                if (peak <= highest)
                    return;
                ceiling *= highest / peak;
            }
        }
    }

    private static double EffectLoudness(Recording clip) => Loudness.Loudest(clip, Loudness.Moment);

    private static double PhraseLoudness(Recording clip) => 10 * Math.Log10(clip.LoudestPower(Phrase));

    private static double DecodedPeak(string file)
    {
        var clip = new Clip();
        clip.Decode(file);
        return Enumerable.Range(0, clip.ReadyFrames).Max(frame => Math.Max(Math.Abs(clip[frame].X), Math.Abs(clip[frame].Y)));
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static IEnumerable<(string Name, Score Score)> Scores(string folder) =>
        Sources(folder, "*.score").Select(file => (Path.GetFileNameWithoutExtension(file), new Score(File.ReadAllText(file))));

    private static IEnumerable<string[]> Chirps() =>
        Sources(AudioManager.SE_PATH, "*.chirps").Select(File.ReadAllText).SelectMany(SourceText.Lines).Select(SourceText.Words);

    private static string[] Sources(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Baked.ArtFolder, folder), pattern);
}
