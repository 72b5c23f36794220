namespace MirpoLab.Platform;

/// <summary>A video that is being played once through.</summary>
public interface IMovie : IDisposable
{
    /// <summary>The frame that is due; none until the first has been decoded.</summary>
    Texture? Frame { get; }

    bool HasEnded { get; }

    /// <summary>Moves on to the frame for a time since the start, or to the latest that is ready.</summary>
    void AdvanceTo(double seconds);
}
