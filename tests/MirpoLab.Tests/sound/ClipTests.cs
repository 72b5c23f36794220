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
    public void TheLoudestTuneVoiceAndEffectTogetherDoNotClip()
    {
        static float Peak(string folder, Func<string, bool> chosen) => Directory
            .GetFiles(Path.Combine(AssetFolder.Location, folder)).Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(chosen).Select(name => Decoded($"{folder}/{name}"))
            .SelectMany(clip => Enumerable.Range(0, clip.ReadyFrames).Select(frame => Vector2.Abs(clip[frame])))
            .Max(frame => Math.Max(frame.X, frame.Y));

        var music = Peak(AudioManager.BGM_PATH, _ => true);
        var voice = Peak(AudioManager.SE_PATH, name => name.StartsWith("B-"));
        var effect = Peak(AudioManager.SE_PATH, name => !name.StartsWith("B-"));
        Assert.InRange(music + voice + effect, 0.5, 1);
    }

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
