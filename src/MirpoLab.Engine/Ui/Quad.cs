namespace MirpoLab.Engine;

/// <summary>One textured rectangle of the UI, ready to draw.</summary>
/// <param name="Uv">The part of the texture, from (0, 0) at its bottom left to (1, 1).</param>
/// <param name="Cutoff">For a wipe, how far it has closed, 0..1; the texture is then its mask.</param>
public readonly record struct Quad(
    Texture Texture, Rect Rect, Rect Uv, Matrix3x2 ToScreen, Rect Clip, Color Color, float Greyness, float? Cutoff);
