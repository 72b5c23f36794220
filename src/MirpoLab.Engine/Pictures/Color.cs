/*
 * Keeps colour and alpha independent until Premultiplied yields the form Picture stores; no
 * channel is clamped here.
 */
namespace MirpoLab.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Half-transparent red (1, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5).
    /// </summary>
    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>From a number such as 0x3d3155.</summary>
    public static Color Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// Mixes straight channels, so White to Clear at 0.5 is half-transparent grey; t outside 0..1
    /// extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
