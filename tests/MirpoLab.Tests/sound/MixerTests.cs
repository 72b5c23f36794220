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
    public void TheMusicStepsBackOnlyWhileTwoSoundsPlayOverItAndComesBackSmoothly()
    {
        const string tune = "Audio/BGM/home", click = "Audio/SE/click";
        Start(tune, loop: true);
        var (music, voice, tick) = (_mixer.Open(tune), _mixer.Open(Voice), _mixer.Open(click));
        var first = Start(Voice, volume: 0.5f);
        AssertMixed(0, Mix(Mixer.SampleRate / 4), frame => music[frame] + voice[frame] * 0.5f);

        // A click over the voice: the music leans down to a third in a straight line over 5 ms, without a step.
        var second = Start(click, volume: 0.5f);
        var start = Mixer.SampleRate / 4;
        AssertMixed(start, Mix(tick.ReadyFrames), frame =>
            music[frame] * Math.Max(0.35f, 1 - 0.65f * (frame - start + 1) / 220.5f) + (voice[frame] + tick[frame - start]) * 0.5f);

        // Once one of them is over, the music comes back within 0.4 s, and then plays as it is.
        second.Stop();
        Mix(Mixer.SampleRate * 2 / 5 + 500);
        first.Stop();
        var (now, back) = (start + tick.ReadyFrames + Mixer.SampleRate * 2 / 5 + 500, Mix(Mixer.SampleRate / 4));
        AssertMixed(now + 500, back[500..], frame => music[frame]);
    }

    [Theory]
    [InlineData("title")]
    [InlineData("home")]
    [InlineData("programming")]
    public void InOrdinaryPlayTheCeilingTurnsNothingDown(string tune)
    {
        // Over the music, every 4 s in turn: a voice (the pet tapped); an effect (a button); a voice and then a click, as when a
        // child taps the pet and then a button; an effect and then a voice. The second comes 0.1 to 0.9 s after the first.
        var sounds = Directory.GetFiles(Path.Combine(AssetFolder.Location, "Audio/SE"), "*.ogg").Order()
            .Select(file => $"Audio/SE/{Path.GetFileNameWithoutExtension(file)}").Where(path => !path.EndsWith("opening")).ToArray();
        var voices = sounds.Where(path => path.Contains("/B-")).ToArray();
        var effects = sounds.Except(voices).ToArray();
        var sources = Enumerable.Range(0, 2).Select(_ => _mixer.CreateSource()).ToArray();
        foreach (var path in sounds.Append($"Audio/BGM/{tune}"))
            Assert.True(SpinWait.SpinUntil(() => _mixer.Open(path).IsComplete, TimeSpan.FromMinutes(1)));

        Start($"Audio/BGM/{tune}", loop: true);
        var least = 1f;
        for (var turn = 0; turn < 4 * voices.Length; turn++)
        {
            var (voice, effect) = (voices[turn / 4 % voices.Length], effects[turn / 4 % effects.Length]);
            string?[] pair = (turn % 4) switch
            {
                0 => [voice, null],
                1 => [effect, null],
                2 => [voice, "Audio/SE/click"],
                _ => [effect, voice],
            };
            var second = (int)((0.1 + 0.8 * (turn * 0.618 % 1)) * Mixer.SampleRate);
            sources[0].Play(pair[0]!);
            least = Math.Min(least, LeastLimit(second));
            if (pair[1] is { } then)
                sources[1].Play(then);
            least = Math.Min(least, LeastLimit(4 * Mixer.SampleRate - second));
        }
        Assert.Equal(1, least);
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

    /// <summary>Each frame of a mix that began at a frame of the music is what a function of the music's frame expects.</summary>
    private static void AssertMixed(int start, Vector2[] mix, Func<int, Vector2> expected) => Assert.All(Enumerable.Range(0, mix.Length),
        frame => Assert.InRange(Vector2.Distance(expected(start + frame), mix[frame]), 0, 1e-4f));

    /// <summary>The least that the ceiling left of the mix over a number of frames, mixed a few at a time as it recovers.</summary>
    private float LeastLimit(int frames)
    {
        var least = 1f;
        var chunk = new Vector2[16];
        for (var mixed = 0; mixed < frames; mixed += chunk.Length)
        {
            _mixer.Mix(chunk);
            least = Math.Min(least, _mixer.Limit);
        }
        return least;
    }

    private Vector2[] Mix(int frames)
    {
        var mix = new Vector2[frames];
        _mixer.Mix(mix);
        return mix;
    }
}
