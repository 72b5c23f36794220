using MirpoLab.Desktop;
using MirpoLab.Foundation;
using MirpoLab.Platform;
using NVorbis;

namespace MirpoLab.Tools;

/// <summary>Sound that nobody hears: it notes what was played, and keeps a source busy for as long as its clip lasts.</summary>
internal sealed class RecordedSound : ISound
{
    private static readonly Dictionary<string, double> Lengths = [];

    private readonly List<Source> _sources = [];

    /// <summary>Every clip started so far, without its folder, and the volume that it started at.</summary>
    public List<(string Name, float Volume)> Played { get; } = [];

    public IEnumerable<string> Names => Played.Select(each => each.Name);

    /// <summary>The piece that is looping now and its present volume.</summary>
    public (string Name, float Volume)? Music =>
        _sources.SingleOrDefault(each => each.IsPlaying && each.Loops) is { } music ? (music.Name, music.Volume) : null;

    /// <summary>A clip's length in seconds.</summary>
    public static double LengthOf(string path)
    {
        if (!Lengths.TryGetValue(path, out var length))
        {
            using var reader = new VorbisReader(Clip.FileOf(path));
            Lengths[path] = length = reader.TotalTime.TotalSeconds;
        }
        return length;
    }

    /// <summary>How often an effect has been played.</summary>
    public int Count(AppAudioManager.enmSe effect) => Names.Count(name => name == AppAudioManager.Instance._se[(int)effect]);

    public bool HasClip(string path) => File.Exists(Clip.FileOf(path));

    public IAudioSource CreateSource()
    {
        _sources.Add(new Source(this));
        return _sources[^1];
    }

    private sealed class Source(RecordedSound sound) : IAudioSource
    {
        private double _endsAt;

        public float Volume { get; set; } = 1;
        public string Name { get; private set; } = "";
        public bool Loops { get; private set; }
        public bool IsPlaying => Time.Seconds < _endsAt;

        public void Play(string path, bool loop = false)
        {
            var length = LengthOf(path);
            (Name, Loops) = (Path.GetFileName(path), loop);
            _endsAt = loop ? double.PositiveInfinity : Time.Seconds + length;
            sound.Played.Add((Name, Volume));
        }

        public void Stop() => _endsAt = 0;

        public void Dispose() => Stop();
    }
}
