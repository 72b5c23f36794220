namespace MirpoLab.Tests;

/// <summary>Something that happens to a filmed desk, from its first frame to its last.</summary>
/// <param name="Jump">How far a knock moves the camera; nothing for the others.</param>
internal sealed record ClipEvent(ClipEventKind Kind, int Start, int End, ClipJump Jump)
{
    public override string ToString() => $"{Kind} {Start}-{End}";
}
