namespace MirpoLab.Tests;

/// <summary>One thing that a pinhole camera does, from its first frame for a number of frames.</summary>
internal sealed record CameraMove(CameraMoveKind Kind, int Start, int Length, Vector3 Amount)
{
    /// <summary>Whether a tracker may lose the desk in it and find its feet after it.</summary>
    public bool IsEvent => Kind is CameraMoveKind.Knock or CameraMoveKind.Cover or CameraMoveKind.Dark;

    public int End => Start + Length - 1;

    public override string ToString() => $"{Kind} {Start}-{End}";
}
