using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>
/// Turns down the few peaks that would pass a ceiling, so that a clip can be as loud as asked. The gain leans down over a few
/// milliseconds before a peak, too short a time to hear, and comes back over a tenth of a second, too slowly to pump.
/// </summary>
internal static class PeakLimiter
{
    private const double LeanSeconds = 0.005, ReturnSeconds = 0.1;

    /// <summary>A gain for each frame, given the frame's highest sample. A ring's last frame leads into its first.</summary>
    public static float[] Gains(float[] peaks, double ceiling, bool isRing)
    {
        var leaned = Leaned(peaks, ceiling, isRing);
        var returning = 1 - Math.Exp(-1 / (ReturnSeconds * Mixer.SampleRate));
        var gains = new float[peaks.Length];
        double gain = 1;
        // A ring goes round twice, so that the gain that its end leaves is the one that its start begins with.
        for (var pass = isRing ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < peaks.Length; i++)
            {
                gain = Math.Min(leaned[i], gain + (1 - gain) * returning);
                gains[i] = (float)gain;
            }
        }
        return gains;
    }

    /// <summary>The most gain that each frame may have for the peaks ahead of it, leaning in a straight line towards each.</summary>
    private static double[] Leaned(float[] peaks, double ceiling, bool isRing)
    {
        var lean = (int)(LeanSeconds * Mixer.SampleRate);
        var leaned = new double[peaks.Length];
        Array.Fill(leaned, 1);
        for (var peak = 0; peak < peaks.Length; peak++)
        {
            if (peaks[peak] <= ceiling)
                continue;
            var needed = ceiling / peaks[peak];
            for (var before = 0; before <= lean && (isRing || before <= peak); before++)
            {
                var frame = (peak - before + peaks.Length) % peaks.Length;
                leaned[frame] = Math.Min(leaned[frame], needed + (1 - needed) * before / lean);
            }
        }
        return leaned;
    }
}
