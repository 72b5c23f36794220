using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The video files below a folder.</summary>
/// <param name="waitsForFrames">Holds the game until a due frame is decoded, for runs whose clock is not the real one.</param>
public sealed class MovieFiles(string folder, bool waitsForFrames) : IMovies
{
    public const string Extension = ".mp4";

    public IMovie Open(string path) => new MovieFile(Path.Combine(folder, path + Extension), waitsForFrames);
}
