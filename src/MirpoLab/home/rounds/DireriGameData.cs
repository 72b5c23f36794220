namespace MirpoLab.Home;

/// <summary>The objects of the main scene that many rounds share.</summary>
public sealed class DireriGameData : SingletonComponent<DireriGameData>
{
    /// <summary>The extra room lights.</summary>
    internal readonly List<Node> _lightObjects = [];

    public required Camera cameraMain { get; init; }

    public required Camera cameraAR { get; init; }

    /// <summary>While it is on, taps do not reach the room or the pet. Whoever switches it last decides.</summary>
    public required Node rayBlock { get; init; }

    public void lightObjectOn() => _lightObjects.SetActive(true);

    public void lightObjectOff() => _lightObjects.SetActive(false);
}
