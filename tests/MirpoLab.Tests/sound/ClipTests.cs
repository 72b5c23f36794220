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
    public void ATuneIsExactlyAsLongAsItsScoreAndLoopsWithoutAClick(string name)
    {
        var path = $"{AudioManager.BGM_PATH}/{name}";
        var score = new Score(File.ReadAllText(Path.Combine(Baked.ArtFolder, path + ".score")));
        var tune = Decoded(path);

        Assert.True(score.Seconds >= 30);
        Assert.Equal(score.Seconds * Mixer.SampleRate, tune.ReadyFrames, tolerance: 1);
        Assert.InRange(Vector2.Distance(tune[tune.ReadyFrames - 1], tune[0]), 0, 0.01);
    }

    [Fact]
    public void EveryClipPeaksBelowMinusOneDbfsAndTheVoicesAreAlikeInLoudness()
    {
        var clips = new[] { AudioManager.BGM_PATH, AudioManager.SE_PATH }
            .SelectMany(folder => Directory.GetFiles(Path.Combine(AssetFolder.Location, folder), "*.ogg")
                .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}"))
            .ToDictionary(path => Path.GetFileName(path), Decoded);
        Assert.All(clips.Values, clip => Assert.InRange(Peak(clip), 0.1f, MathF.Pow(10, -1 / 20f)));

        // A few syllables, as the baker levels them: a voice whose peaks held it back would be quieter than the rest.
        var voices = clips.Where(clip => clip.Key.StartsWith("B-")).ToDictionary(clip => clip.Key, clip => Decibels(clip.Value, 0.4));
        Assert.Equal(52, voices.Count);
        var middle = voices.Values.Order().ElementAt(voices.Count / 2);
        Assert.All(voices, voice => Assert.InRange(voice.Value - middle, -1, 1));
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
