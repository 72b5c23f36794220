using MirpoLab.Desktop;
using MirpoLab.Foundation;
using MirpoLab.Program;
using MirpoLab.Tools;
using static MirpoLab.Foundation.AppAudioManager;

namespace MirpoLab.Tests;

/// <summary>The baked clips, as the game decodes them.</summary>
public sealed class ClipTests
{
    [Fact]
    public void EveryEffectAndPieceHasAClip()
    {
        using var game = new ScriptedGame();
        foreach (var effect in Enum.GetValues<enmSe>())
            Assert.Single(Heard(game, () => AppAudioManager.Instance.PlaySe(effect)));
        foreach (var piece in Enum.GetValues<enmBGM>())
        {
            AppAudioManager.Instance.StopBGM();
            Assert.Single(Heard(game, () => AppAudioManager.Instance.PlayBGM(piece)));
        }
    }

    [Fact]
    public void EveryActionHasAVoiceOfItsOwnThatEndsWithinIt()
    {
        using var game = new ScriptedGame();
        HashSet<string> voices = [];
        foreach (var (action, band) in GameSetup.AllActions.Select(action => (action, 0)).Concat([(10, 1), (10, 2)]))
        {
            var name = Assert.Single(Heard(game, () => AppAudioManager.Instance.PlayVoice(action, band)));
            var voice = $"{AudioManager.SE_PATH}/{name}";
            Assert.InRange(RecordedSound.LengthOf(voice), 0.5, _PG_CommonData.GetCommandTime(action));
            voices.Add(Convert.ToBase64String(File.ReadAllBytes(Clip.FileOf(voice))));
        }
        Assert.Equal(52, voices.Count);
    }

    [Theory]
    [InlineData("title")]
    [InlineData("home")]
    [InlineData("night")]
    [InlineData("programming")]
    public void ATuneIsExactlyAsLongAsItsScoreAndPlaysOnThroughItsSeamWithoutAClickOrADip(string name)
    {
        var path = $"{AudioManager.BGM_PATH}/{name}";
        var score = new Score(File.ReadAllText(Path.Combine(Baked.ArtFolder, path + ".score")));
        var tune = Decoded(path);
        var frames = tune.ReadyFrames;

        Assert.True(score.Seconds >= 30);
        Assert.Equal(score.Seconds * Mixer.SampleRate, frames, tolerance: 1);

        // The step from the last frame to the first is one that the music takes anywhere.
        var steps = Enumerable.Range(1, frames - 1).Select(frame => Vector2.Distance(tune[frame], tune[frame - 1])).Order().ToArray();
        Assert.InRange(Vector2.Distance(tune[frames - 1], tune[0]), 0, steps[steps.Length * 99 / 100]);

        // Half a second at a time, in tenths, round the ring: the seam is no quieter than the music's own quiet twentieth,
        // and the second before it as loud as the second after it.
        int FramesOf(double seconds) => (int)(seconds * Mixer.SampleRate);
        double Level(int start, int length) => 10 * Math.Log10(Enumerable.Range(start, length)
            .Select(frame => tune[(frame + frames) % frames]).Average(frame => (frame.X * frame.X + frame.Y * frame.Y) / 2));
        var halves = Enumerable.Range(0, frames / FramesOf(0.1)).Select(tenth => Level(tenth * FramesOf(0.1), FramesOf(0.5))).Order();
        var quiet = halves.ElementAt(halves.Count() / 20);
        Assert.All(Enumerable.Range(-15, 16), tenth => Assert.True(Level(tenth * FramesOf(0.1), FramesOf(0.5)) >= quiet,
            $"{name} dips to {Level(tenth * FramesOf(0.1), FramesOf(0.5)):F1} dB at {tenth / 10.0:F1} s from its seam, under {quiet:F1}"));
        Assert.InRange(Level(-FramesOf(1), FramesOf(1)) - Level(0, FramesOf(1)), -4, 4);
    }

    [Fact]
    public void TheMusicIsAsLoudAsChildrensAppsPlayAndEverythingElseKeepsItsPlaceAgainstIt()
    {
        var day = new[] { "title", "home", "programming" }.ToDictionary(name => name, name => Heard($"{AudioManager.BGM_PATH}/{name}"));
        Assert.All(day.Values, tune => Assert.InRange(Loudness.Integrated(tune), -17, -15));
        var music = Loudness.Integrated(day["home"]);
        Assert.InRange(Loudness.Integrated(Heard($"{AudioManager.BGM_PATH}/night")) - music, -4, -2);

        // An effect or a voice stands out above the music at its loudest moment, but not by much.
        Assert.All(Clips(AudioManager.SE_PATH).Where(path => !path.EndsWith("opening")), path =>
            Assert.InRange(Loudness.Loudest(Heard(path), Loudness.Moment) - music, -2, 7));
    }

    [Fact]
    public void EveryClipPeaksBelowMinusOneDbfsAndTheVoicesAreAlikeInLoudness()
    {
        var clips = new[] { AudioManager.BGM_PATH, AudioManager.SE_PATH }.SelectMany(Clips).ToDictionary(path => Path.GetFileName(path), Decoded);
        Assert.All(clips.Values, clip => Assert.InRange(Peak(clip), 0.1f, MathF.Pow(10, -1 / 20f)));

        // A tune and any one effect or voice over it stay under the mixer's ceiling wherever their peaks meet.
        var tunes = Clips(AudioManager.BGM_PATH).Select(Path.GetFileName).ToHashSet();
        var peaks = clips.Where(clip => clip.Key != "opening").ToLookup(clip => tunes.Contains(clip.Key), clip => Peak(clip.Value));
        Assert.InRange(peaks[true].Max() + peaks[false].Max(), 0, Mixer.Ceiling);

        // A few syllables, as the baker levels them: a voice whose peaks held it back would be quieter than the rest.
        var voices = clips.Where(clip => clip.Key.StartsWith("B-")).ToDictionary(clip => clip.Key, clip => Decibels(clip.Value, 0.4));
        Assert.Equal(52, voices.Count);
        var middle = voices.Values.Order().ElementAt(voices.Count / 2);
        Assert.All(voices, voice => Assert.InRange(voice.Value - middle, -1, 1));
    }

    private static IEnumerable<string> Clips(string folder) =>
        Directory.GetFiles(Path.Combine(AssetFolder.Location, folder), "*.ogg").Order()
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");

    /// <summary>A clip as the speakers play it: a mono one from both.</summary>
    private static Recording Heard(string path)
    {
        var clip = Decoded(path);
        return new Recording([.. Enumerable.Range(0, clip.ReadyFrames).SelectMany(frame => new[] { clip[frame].X, clip[frame].Y })], 2);
    }

    private static float Peak(Clip clip) =>
        Enumerable.Range(0, clip.ReadyFrames).Select(frame => Vector2.Abs(clip[frame])).Max(frame => Math.Max(frame.X, frame.Y));

    /// <summary>The loudest stretch of a mono clip.</summary>
    private static double Decibels(Clip clip, double seconds) =>
        10 * Math.Log10(new Recording([.. Enumerable.Range(0, clip.ReadyFrames).Select(frame => clip[frame].X)], 1).LoudestPower(seconds));

    private static Clip Decoded(string path)
    {
        var clip = new Clip();
        clip.Decode(Clip.FileOf(path));
        return clip;
    }

    private static IEnumerable<string> Heard(ScriptedGame game, Action request)
    {
        AppAudioManager.Instance.StopSE();
        game.Sound.Played.Clear();
        request();
        game.Step();
        return game.Sound.Names;
    }
}
