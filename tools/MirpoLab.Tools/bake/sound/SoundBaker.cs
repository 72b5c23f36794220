using MirpoLab.Foundation;

namespace MirpoLab.Tools;

/// <summary>Turns the scores and chirps below art/Audio into levelled Ogg clips.</summary>
internal sealed class SoundBaker : IBaker
{
    // The highest peak of each kind: a clip that is sharp for its loudness, as a bell is, comes out a little quieter than asked.
    // A tune, an effect and a voice seldom peak at once, and where a pile of sounds would pass -1 dBFS the mixer turns it down.
    private const double MusicPeak = 0.54, EffectPeak = 0.47, VoicePeak = 0.63;
    private const double VoiceLoudness = -17;

    /// <summary>Roughly the time over which the ear judges how loud a short sound is.</summary>
    private const double Moment = 0.1;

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
            var tune = studio.Perform(score).Looped(score.Seconds).Levelled(score.Loudness, score.Seconds, MusicPeak);
            studio.Encode(tune, Baked.File($"{AudioManager.BGM_PATH}/{name}.ogg"));
        }
        foreach (var (name, score) in Scores(AudioManager.SE_PATH))
        {
            var effect = studio.Perform(score).Mono().Trimmed(score.Seconds + score.Ring);
            SaveEffect(name, effect.Levelled(score.Loudness, Moment, EffectPeak));
        }
        foreach (var words in Chirps())
            SaveEffect(words[0], ChirpVoice.Sing(words[1..]).Levelled(VoiceLoudness, Phrase, VoicePeak));

        void SaveEffect(string name, Recording clip) => studio.Encode(clip, Baked.File($"{AudioManager.SE_PATH}/{name}.ogg"));
    }

    private static IEnumerable<(string Name, Score Score)> Scores(string folder) =>
        Sources(folder, "*.score").Select(file => (Path.GetFileNameWithoutExtension(file), new Score(File.ReadAllText(file))));

    private static IEnumerable<string[]> Chirps() =>
        Sources(AudioManager.SE_PATH, "*.chirps").Select(File.ReadAllText).SelectMany(SourceText.Lines).Select(SourceText.Words);

    private static string[] Sources(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(Baked.ArtFolder, folder), pattern);
}
