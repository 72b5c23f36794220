namespace MirpoLab.Tests;

/// <summary>Where a knock moves the picture: a shift in frame pixels and a turn in radians.</summary>
internal readonly record struct ClipJump(Vector2 Shift, float Angle);
