using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>
/// One of the two filters that weigh a sound as the ear does before its loudness is measured: a shelf that lifts what lies
/// above about 1.7 kHz by 4 dB, as the head does, and a cut under about 40 Hz, which the ear hardly hears as loud.
/// </summary>
internal sealed class KWeighting(double b0, double b1, double b2, double a1, double a2)
{
    private double _in1, _in2, _out1, _out2;

    public static KWeighting Shelf()
    {
        const double Centre = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Centre / Mixer.SampleRate);
        var high = Math.Pow(10, Gain / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + k / Q + k * k;
        return new KWeighting((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    public static KWeighting LowCut()
    {
        const double Centre = 38.13547087613982, Q = 0.5003270373253953;
        var k = Math.Tan(Math.PI * Centre / Mixer.SampleRate);
        var a0 = 1 + k / Q + k * k;
        return new KWeighting(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    public double Next(double sample)
    {
        var output = b0 * sample + b1 * _in1 + b2 * _in2 - a1 * _out1 - a2 * _out2;
        (_in2, _in1, _out2, _out1) = (_in1, sample, _out1, output);
        return output;
    }
}
