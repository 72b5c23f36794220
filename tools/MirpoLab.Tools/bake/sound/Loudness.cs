using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>
/// Loudness as the ear weighs it, in LUFS: the samples are K-weighted (the low end counts for less, the presence for more) and
/// their power summed over the speakers. A mono clip is heard from both speakers, as the mixer plays it.
/// </summary>
internal static class Loudness
{
    /// <summary>The span over which the ear judges a sound's loudness from moment to moment.</summary>
    public const double Moment = 0.4;

    private const double BlockStep = 0.1, AbsoluteGate = -70, RelativeGate = -10;

    /// <summary>The loudness of a whole piece, leaving out its silences and its quiet passages, which would drag it down.</summary>
    public static double Integrated(Recording recording)
    {
        var blocks = Blocks(WeightedPower(recording));
        var heard = blocks.Where(power => Lufs(power) > AbsoluteGate).DefaultIfEmpty(0).ToArray();
        var gate = Lufs(heard.Average()) + RelativeGate;
        return Lufs(heard.Where(power => Lufs(power) > gate).DefaultIfEmpty(0).Average());
    }

    /// <summary>The loudness of a recording's loudest stretch of a length.</summary>
    public static double Loudest(Recording recording, double seconds)
    {
        var power = WeightedPower(recording);
        var window = Math.Min(FramesOf(seconds), power.Length);
        double sum = 0, loudest = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i < window ? 0 : power[i - window]);
            loudest = Math.Max(loudest, sum);
        }
        return Lufs(loudest / window);
    }

    /// <summary>The loudness of each stretch of a length, from the start, one after the other.</summary>
    public static double[] Stretches(Recording recording, double seconds)
    {
        var power = WeightedPower(recording);
        var window = FramesOf(seconds);
        return [.. power.Chunk(window).Where(chunk => chunk.Length == window).Select(chunk => Lufs(chunk.Average()))];
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-20));

    /// <summary>Overlapping blocks of a moment, a tenth of a second apart; a sound shorter than a moment is one block.</summary>
    private static IEnumerable<double> Blocks(double[] power)
    {
        var (length, step) = (Math.Min(FramesOf(Moment), power.Length), FramesOf(BlockStep));
        var sums = new double[power.Length + 1];
        for (var i = 0; i < power.Length; i++)
            sums[i + 1] = sums[i] + power[i];
        for (var start = 0; start + length <= power.Length; start += step)
            yield return (sums[start + length] - sums[start]) / length;
    }

    /// <summary>Each frame's K-weighted power, summed over the two speakers.</summary>
    private static double[] WeightedPower(Recording recording)
    {
        var frames = recording.Samples.Length / recording.Channels;
        var power = new double[frames];
        for (var channel = 0; channel < recording.Channels; channel++)
        {
            var (shelf, lowCut) = (KWeighting.Shelf(), KWeighting.LowCut());
            for (var i = 0; i < frames; i++)
            {
                var weighted = lowCut.Next(shelf.Next(recording.Samples[i * recording.Channels + channel]));
                power[i] += weighted * weighted * (recording.Channels == 1 ? 2 : 1);
            }
        }
        return power;
    }

    private static int FramesOf(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
