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

    /// <summary>Brings the loudest stretch of a length to a level in dBFS, or as near as the highest peak allows.</summary>
    public Recording Levelled(double loudness, double overSeconds, double highestPeak)
    {
        var gain = (float)Math.Min(Math.Pow(10, loudness / 20) / Math.Sqrt(LoudestPower(overSeconds)), highestPeak / Peak);
        return this with { Samples = [.. Samples.Select(sample => sample * gain)] };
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
