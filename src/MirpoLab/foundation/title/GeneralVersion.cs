namespace MirpoLab.Foundation;

/// <summary>The version that the title menu shows.</summary>
public sealed class GeneralVersion : SingletonComponent<GeneralVersion>
{
    public required string version { get; init; }
}
