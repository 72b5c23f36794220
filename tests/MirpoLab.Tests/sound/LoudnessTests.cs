using MirpoLab.Desktop;
using MirpoLab.Tools;

namespace MirpoLab.Tests;

public sealed class LoudnessTests
{
    [Theory]
    [InlineData(997, 2, -20, 0.05)]
    [InlineData(997, 1, -20, 0.05)]
    [InlineData(20, 2, -34, 1)]
    public void ATonePeakingAtMinusTwentyDbfsReadsAsTheEarWeighsIt(float hertz, int channels, double lufs, double tolerance)
    {
        // A mono sound is heard from both speakers; the low cut takes a 20 Hz hum far down.
        var tone = Tone(hertz, seconds: 2, channels);
        Assert.Equal(lufs, Loudness.Integrated(tone), tolerance);
        Assert.Equal(lufs, Loudness.Loudest(tone, Loudness.Moment), tolerance);

        // Silence after it hardly counts: only the moments that straddle its end, as loud as a quarter or more of the tone.
        var withSilence = tone with { Samples = [.. tone.Samples, .. new float[tone.Samples.Length]] };
        Assert.InRange(Loudness.Integrated(withSilence) - Loudness.Integrated(tone), -0.5, 0);
    }

    private static Recording Tone(float hertz, double seconds, int channels) => new(
        [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate))
            .SelectMany(frame => Enumerable.Repeat(0.1f * MathF.Sin(2 * MathF.PI * hertz * frame / Mixer.SampleRate), channels))],
        channels);
}
