using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>Interleaved samples at the mixer's rate, and the mastering that makes a clip of them.</summary>
internal sealed record Recording(float[] Samples, int Channels)
{
    private float Peak => Samples.Max(Math.Abs);

    /// <summary>Cuts at a length and lays what rings on over the beginning, so that the end leads into the start.</summary>
    public Recording Looped(double seconds)
    {
        var loop = Samples[..CountOf(seconds)];
        for (var i = loop.Length; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    public Recording Mono() => new([.. Samples.Chunk(Channels).Select(frame => frame.Average())], 1);

    /// <summary>Drops the silence before a mono sound and fades out its tail, which would only keep a source busy.</summary>
    public Recording Trimmed(double longestSeconds)
    {
        var peak = Peak;
        var first = Array.FindIndex(Samples, sample => Math.Abs(sample) > peak / 1000);
        var last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > peak / 100);
        var kept = Samples[first..Math.Min(last, CountOf(longestSeconds))];
        var fade = Math.Min(kept.Length / 2, CountOf(0.4));
        for (var i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;
        return this with { Samples = kept };
    }

    /// <summary>
    /// Brings a clip to a loudness with its peaks under a ceiling. Turning the peaks down takes a little of the loudness away,
    /// which a few rounds give back.
    /// </summary>
    public Recording Mastered(Func<Recording, double> loudness, double target, double ceiling, bool isLoop = false)
    {
        var mastered = this;
        for (var round = 0; round < 10 && Math.Abs(target - loudness(mastered)) > 0.1; round++)
            mastered = mastered.Amplified(target - loudness(mastered)).Limited(ceiling, isLoop);
        return mastered;
    }

    /// <summary>Louder or softer by a number of decibels.</summary>
    public Recording Amplified(double decibels)
    {
        var gain = (float)Math.Pow(10, decibels / 20);
        return this with { Samples = [.. Samples.Select(sample => sample * gain)] };
    }

    /// <summary>Keeps every sample within a ceiling by turning down the peaks that would pass it. A loop is limited round its seam.</summary>
    public Recording Limited(double ceiling, bool isLoop = false)
    {
        var gains = PeakLimiter.Gains([.. Samples.Chunk(Channels).Select(frame => frame.Max(Math.Abs))], ceiling, isLoop);
        return this with { Samples = [.. Samples.Select((sample, i) => sample * gains[i / Channels])] };
    }

    /// <summary>The mean square of the loudest stretch of a length.</summary>
    public double LoudestPower(double seconds)
    {
        var window = Math.Min(CountOf(seconds), Samples.Length);
        double energy = 0, loudest = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            energy += Math.Pow(Samples[i], 2) - (i < window ? 0 : Math.Pow(Samples[i - window], 2));
            loudest = Math.Max(loudest, energy);
        }
        return loudest / window;
    }

    private int CountOf(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Channels;
}
