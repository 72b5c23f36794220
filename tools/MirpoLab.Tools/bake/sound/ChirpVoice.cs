/*
 * Synthesises the voice sample by sample, as mono sound. Sing turns a whole number into that many
 * milliseconds of silence and any other step into a syllable. For each sample of a syllable, KeyAt
 * gives the pitch and MouthAt the two resonances; Tone sums the overtones under them, and the
 * consonant's Puff is laid over the start. KeyAt and MouthAt both glide through a syllable's
 * points with Between, and Ramp smooths the changes.
 */
using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>The pet's throat: a whistle whose overtones are shaped into vowels, with a puff of air for consonants.</summary>
internal static class ChirpVoice
{
    private const int Rate = Mixer.SampleRate;
    private const int Overtones = 8;

    /// <summary>The two resonances of each mouth shape, in hertz: a child's, moved up for a far smaller creature.</summary>
    private static readonly Dictionary<char, Vector2> Formants = new()
    {
        ['a'] = new(1400, 2200),
        ['i'] = new(500, 3800),
        ['u'] = new(550, 1700),
        ['e'] = new(900, 3100),
        ['o'] = new(850, 1350),
        ['n'] = new(300, 400),
    };

    /// <summary>Sings syllables and rests one after another.</summary>
    public static Recording Sing(IEnumerable<string> steps)
    {
        // The fixed seed makes the same steps give the same samples at each bake. One generator
        // serves the whole call, so a repeated consonant gets fresh noise.
        var air = new Random(1);
        List<float> samples = [];
        // The added step is a rest of 30 ms, so that the recording ends in silence.
        foreach (var step in steps.Append("30"))
            samples.AddRange(int.TryParse(step, out var rest) ? new float[rest * Rate / 1000] : Sing(Syllable.Parse(step), air));
        return new Recording([.. samples], 1);
    }

    private static IEnumerable<float> Sing(Syllable syllable, Random air)
    {
        var count = (int)(syllable.Seconds * Rate);
        var puff = Puff(syllable.Consonant, air);
        // The voice enters halfway through the puff, but no later than a quarter into the
        // syllable: after an 's' of 55 ms that is 27.5 ms, or 20 ms if the syllable lasts only 80
        // ms.
        var onset = Math.Min(puff.Length * 0.5 / Rate, syllable.Seconds / 4);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var (time, progress) = ((double)i / Rate, (double)i / count);
            var hertz = Pitch.Hertz(KeyAt(syllable, time, progress));
            // The phase is summed step by step because the pitch keeps moving; hertz times time
            // would make the wave jump with each change.
            phase += Math.Tau * hertz / Rate;
            var tone = Tone(phase, hertz, MouthAt(syllable, time, progress)) * Ramp((time - onset) / 0.012);
            var flutter = syllable.HasTrill ? 0.72 + 0.28 * Math.Sin(Math.Tau * 22 * time) : 1;
            // The last 30% of the syllable sinks smoothly towards zero, puff included, so that it
            // does not end in a click.
            var fade = (1 - 0.3 * progress) * Ramp((1 - progress) / 0.3) * (syllable.IsSoft ? 0.6 : 1);
            yield return (float)((tone * flutter + (i < puff.Length ? puff[i] : 0)) * fade);
        }
    }

    private static double KeyAt(Syllable syllable, double time, double progress)
    {
        var (from, to, blend) = Between(syllable.Keys, progress);

        // Scooping up into every note is what makes it a chirp rather than a beep.
        var scoop = -3 * Math.Exp(-time / 0.018);
        var vibrato = (syllable.HasVibrato ? 0.55 : 0.1) * Ramp(time / 0.2) * Math.Sin(Math.Tau * 6.5 * time);
        // The same 22 Hz as the flutter in Sing, so pitch and volume swing together.
        var trill = syllable.HasTrill ? 0.7 * Math.Sin(Math.Tau * 22 * time) : 0;
        return double.Lerp(from, to, blend) + scoop + vibrato + trill;
    }

    private static Vector2 MouthAt(Syllable syllable, double time, double progress)
    {
        // The last vowel is reached at about 71% of the syllable (1 / 1.4) and then held; the cap
        // keeps Between inside its points.
        var (from, to, blend) = Between<char>(syllable.Vowels, Math.Min(1, progress * 1.4));
        var vowel = Vector2.Lerp(Formants[from], Formants[to], (float)blend);
        var openingSeconds = syllable.Consonant switch { 'm' or 'n' => 0.07, 'r' or 'b' or 'd' or 'g' => 0.035, _ => 0.01 };
        return Vector2.Lerp(Formants['n'], vowel, (float)Ramp(time / openingSeconds));
    }

    private static double Tone(double phase, double hertz, Vector2 mouth)
    {
        // A bell that is 1 at the formant and half at its width away: for 1400 Hz the width is 288
        // Hz, so 1112 and 1688 Hz get 0.5.
        double Resonance(double at, double formant) => 1 / (1 + Math.Pow((at - formant) / (120 + formant * 0.12), 2));

        double sum = 0, power = 0;
        for (var n = 1; n <= Overtones; n++)
        {
            var weight = n == 1 ? 1 : (2 * Resonance(n * hertz, mouth.X) + 1.2 * Resonance(n * hertz, mouth.Y)) / n;
            sum += weight * Math.Sin(n * phase);
            power += weight * weight;
        }
        // Dividing by the root of the power keeps vowels equally strong however many overtones
        // they let through. The first overtone's weight of 1 keeps the divisor from being zero.
        return sum / Math.Sqrt(power);
    }

    /// <summary>A consonant's burst of air: noise ringing in a broad resonance.</summary>
    private static double[] Puff(char consonant, Random air)
    {
        var (seconds, hertz, level) = consonant switch
        {
            'p' or 'b' => (0.008, 1200, 0.3),
            't' or 'd' => (0.014, 4200, 0.25),
            'k' or 'g' => (0.02, 2400, 0.25),
            's' or 'j' => (0.055, 5600, 0.13),
            'h' or 'f' => (0.045, 1700, 0.13),
            _ => (0, 0, 0),
        };
        var puff = new double[(int)(seconds * Rate)];
        var tuning = 2 * Math.Sin(Math.PI * hertz / Rate);
        double low = 0, band = 0;
        for (var i = 0; i < puff.Length; i++)
        {
            // A two-stage resonant filter: low takes the previous band, and band then takes the
            // new low. Swapping the two lines changes the filter.
            low += tuning * band;
            band += tuning * (air.NextDouble() * 2 - 1 - low - 0.5 * band);
            puff[i] = band * level * Math.Sin(Math.PI * i / puff.Length);
        }
        return puff;
    }

    /// <summary>
    /// Spreads the points evenly over progress 0 to 1. With three points, 0.75 gives place 1.5:
    /// halfway from the second to the third. A single point is blended with itself; an empty span
    /// throws.
    /// </summary>
    private static (T From, T To, double Blend) Between<T>(ReadOnlySpan<T> points, double progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], Ramp(place - index));
    }

    /// <summary>A smooth step from 0 to 1.</summary>
    private static double Ramp(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;
}
