using MirpoLab.Foundation;

namespace MirpoLab.Tools;

/// <summary>Turns the scores and chirps below art/Audio into levelled Ogg clips.</summary>
internal sealed class SoundBaker : IBaker
{
    // The highest peak of each kind. A tune and a voice or an effect that peak at once then stay under the mixer's ceiling, so
    // that it turns nothing down in ordinary play: the few peaks that would pass are turned down in the clip itself (PeakLimiter),
    // a few milliseconds at a time. The encoder lifts a peak by up to about 0.8 dB.
    private static readonly double MusicPeak = Amplitude(-7), EffectPeak = Amplitude(-8), VoicePeak = Amplitude(-5.5);

    /// <summary>In dBFS over a <see cref="Phrase"/>, which levels the voices against each other as the ear does.</summary>
    private const double VoiceLoudness = -13.6;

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
            var tune = studio.Perform(score).Looped(score.Seconds).Mastered(Loudness.Integrated, score.Loudness, MusicPeak, isLoop: true);
            studio.Encode(tune, Baked.File($"{AudioManager.BGM_PATH}/{name}.ogg"));
        }
        foreach (var (name, score) in Scores(AudioManager.SE_PATH))
        {
            var effect = studio.Perform(score).Mono().Trimmed(score.Seconds + score.Ring);
            SaveEffect(name, effect.Mastered(clip => Loudness.Loudest(clip, Loudness.Moment), score.Loudness, EffectPeak));
        }
        foreach (var words in Chirps())
            SaveEffect(words[0], ChirpVoice.Sing(words[1..]).Mastered(clip => 10 * Math.Log10(clip.LoudestPower(Phrase)), VoiceLoudness, VoicePeak));

        void SaveEffect(string name, Recording clip) => studio.Encode(clip, Baked.File($"{AudioManager.SE_PATH}/{name}.ogg"));
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static IEnumerable<(string Name, Score Score)> Scores(string folder) =>
        Sources(folder, "*.score").Select(file => (Path.GetFileNameWithoutExtension(file), new Score(File.ReadAllText(file))));

    private static IEnumerable<string[]> Chirps() =>
        Sources(AudioManager.SE_PATH, "*.chirps").Select(File.ReadAllText).SelectMany(SourceText.Lines).Select(SourceText.Words);

    private static string[] Sources(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Baked.ArtFolder, folder), pattern);
}
