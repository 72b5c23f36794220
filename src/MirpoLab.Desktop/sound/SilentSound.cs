using MirpoLab.Platform;
using NVorbis;

namespace MirpoLab.Desktop;

/// <summary>Sound that nobody hears. Its sources still stay busy for each clip's length, on the world's clock.</summary>
public class SilentSound(ClipFiles files) : ISound
{
    private readonly Dictionary<string, double> _lengths = [];

    public bool HasClip(string path) => files.Has(path);

    public IAudioSource CreateSource() => new SilentSource(this);

    /// <summary>A clip's length in seconds.</summary>
    public double LengthOf(string path)
    {
        if (!_lengths.TryGetValue(path, out var length))
        {
            using var reader = new VorbisReader(files.FileOf(path));
            _lengths[path] = length = reader.TotalTime.TotalSeconds;
        }
        return length;
    }

    /// <summary>Called whenever a source has started a clip.</summary>
    protected internal virtual void OnStarted(SilentSource source) { }
}
