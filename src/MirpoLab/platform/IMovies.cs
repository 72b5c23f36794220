namespace MirpoLab.Platform;

/// <summary>The video files, by resource path: "Movies/opening", with no file extension.</summary>
public interface IMovies
{
    /// <summary>Starts decoding. A movie that is missing or broken is one that ends without a frame.</summary>
    IMovie Open(string path);
}
