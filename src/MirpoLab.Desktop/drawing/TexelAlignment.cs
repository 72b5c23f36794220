namespace MirpoLab.Desktop;

/// <summary>
/// Whether a quad lays its texels on the screen's pixels one for one. Filtering it smoothly then gives each pixel its texel
/// exactly, which picking the nearest texel does for less: on software GL that took a fifth to a quarter off the UI's drawing.
/// </summary>
internal static class TexelAlignment
{
    private const float Tolerance = 1e-3f;

    public static bool Holds(in Quad quad)
    {
        var (m, texture) = (quad.ToScreen, quad.Texture);
        return m.M12 == 0 && m.M21 == 0 && !texture.Repeats && quad.Rect.Width != 0 && quad.Rect.Height != 0 &&
            Aligned(quad.Rect.X * m.M11 + m.M31, quad.Rect.Width * m.M11, quad.Uv.X * texture.Width, quad.Uv.Width * texture.Width) &&
            Aligned(quad.Rect.Y * m.M22 + m.M32, quad.Rect.Height * m.M22, quad.Uv.Y * texture.Height, quad.Uv.Height * texture.Height);
    }

    /// <summary>True when an edge lies on whole pixels and whole texels, and as many of each lie between it and the other.</summary>
    private static bool Aligned(float pixel, float pixels, float texel, float texels) =>
        IsWhole(pixel) && IsWhole(texel) && MathF.Abs(MathF.Abs(pixels) - MathF.Abs(texels)) < Tolerance;

    private static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < Tolerance;
}
