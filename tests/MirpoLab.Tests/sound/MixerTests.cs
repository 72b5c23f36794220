using MirpoLab.Desktop;
using MirpoLab.Platform;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class MixerTests
{
    private const string Voice = "Audio/SE/B-41";

    private readonly RecordedLog _log = new();
    private readonly Mixer _mixer;

    public MixerTests() => _mixer = new Mixer(_log);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClipLoopsWithoutAGapOrFreesItsSource(bool loop)
    {
        var source = Start(Voice, loop, volume: 0.5f);
        var clip = _mixer.Open(Voice);
        var once = Enumerable.Range(0, clip.ReadyFrames).Select(frame => clip[frame] * 0.5f).ToArray();

        Assert.Equal(once, Mix(once.Length));
        Assert.Equal(loop ? once : new Vector2[once.Length], Mix(once.Length));
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void AStoppedClipFreesItsSourceAtOnceButDiesAwayWithoutAClick()
    {
        var source = Start(Voice);
        Mix(Mixer.SampleRate);
        source.Stop();
        Assert.False(source.IsPlaying);

        var tail = Mix(1000);
        Assert.Equal(_mixer.Open(Voice)[Mixer.SampleRate].X, tail[0].X, 0.001);
        Assert.Contains(tail[..100], frame => frame.X > 0.05);
        Assert.All(tail[500..], frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public void ATuneIsLetGoOnceItHasDiedAwayAndAnEffectIsKept()
    {
        const string tune = "Audio/BGM/title";
        var music = Start(tune, loop: true);
        var (decoded, effect) = (_mixer.Open(tune), _mixer.Open(Voice));
        Start(Voice);
        Assert.Same(decoded, _mixer.Open(tune));

        music.Stop();
        Mix(1000);
        Start(Voice);
        Assert.Same(effect, _mixer.Open(Voice));
        Assert.NotSame(decoded, _mixer.Open(tune));
    }

    [Fact]
    public void APileOfEffectsIsTurnedDownInsteadOfClipping()
    {
        for (var i = 0; i < 10; i++)
            Start(Voice);
        Assert.InRange(Mix(Mixer.SampleRate).Max(frame => Math.Abs(frame.X)), 0.8, 0.891);
    }

    [Fact]
    public void AClipThatCannotBeReadIsLoggedAndFreesItsSource()
    {
        var source = Start("Audio/BGM/missing", loop: true);
        Mix(1);

        Assert.False(source.IsPlaying);
        Assert.True(SpinWait.SpinUntil(() => _log.Errors.Count == 1, TimeSpan.FromMinutes(1)));
    }

    private IAudioSource Start(string path, bool loop = false, float volume = 1)
    {
        var source = _mixer.CreateSource();
        source.Volume = volume;
        source.Play(path, loop);
        Assert.True(SpinWait.SpinUntil(() => _mixer.Open(path).IsComplete, TimeSpan.FromMinutes(1)));
        return source;
    }

    private Vector2[] Mix(int frames)
    {
        var mix = new Vector2[frames];
        _mixer.Mix(mix);
        return mix;
    }
}
