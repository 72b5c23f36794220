namespace MirpoLab.Tests;

/// <summary>A clip to film: the surface, the camera's picture size, length and moves, and a seed for all else.</summary>
/// <param name="Tilt">How far the camera leans from looking straight down at the start, in degrees.</param>
/// <param name="Quality">The JPEG quality that each frame goes through.</param>
/// <param name="Check">The width of a cloth's check, or the side of a tile, in metres; by the seed when none.</param>
internal sealed record PinholePlan(
    string Name, ClipSurface Surface, int Width, int Height, int Frames, int Seed, CameraMove[] Moves,
    float Tilt = 20, int Quality = 75, float? Check = null)
{
    public override string ToString() => Name;
}
