namespace MirpoLab.Platform;

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
