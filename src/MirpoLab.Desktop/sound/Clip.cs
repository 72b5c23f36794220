using NVorbis;

namespace MirpoLab.Desktop;

/// <summary>A clip's samples. One thread decodes them while another already plays those that are ready.</summary>
public sealed class Clip
{
    private short[] _samples = [];
    private int _channels = 1;
    private volatile int _readyFrames;
    private volatile bool _isComplete;

    public int ReadyFrames => _readyFrames;

    /// <summary>How many frames the clip has once decoded; none before its decoding starts.</summary>
    public int Frames => _samples.Length / _channels;

    /// <summary>No more frames will come: the file has been read to its end, or to where it is damaged.</summary>
    public bool IsComplete => _isComplete;

    /// <summary>The left and right sample of a frame that is ready.</summary>
    public Vector2 this[int frame] =>
        new Vector2(_samples[frame * _channels], _samples[(frame + 1) * _channels - 1]) / short.MaxValue;

    public static string FileOf(string path) => Path.Combine(AssetFolder.Location, path + ".ogg");

    /// <summary>Reads an Ogg file that was baked at <see cref="Mixer.SampleRate"/>.</summary>
    public void Decode(string file)
    {
        try
        {
            using var reader = new VorbisReader(file);
            _channels = reader.Channels;
            _samples = new short[reader.TotalSamples * _channels];
            var chunk = new float[4096];
            var filled = 0;
            while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, _samples.Length - filled)) is > 0 and var count)
            {
                foreach (var sample in chunk.AsSpan(0, count))
                    _samples[filled++] = (short)(sample * short.MaxValue);
                _readyFrames = filled / _channels;
            }
        }
        finally
        {
            _isComplete = true;
        }
    }
}
