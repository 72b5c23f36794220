namespace MirpoLab.Engine;

/// <summary>Where an object's rectangle lies on screen, and what it inherits from the groups and masks above it.</summary>
public readonly record struct UiFrame(Rect Rect, Matrix3x2 ToScreen, Rect Clip, float Alpha, float Greyness, bool TakesTaps);
