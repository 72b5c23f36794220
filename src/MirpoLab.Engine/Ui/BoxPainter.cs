/*
 * Turns a box style into a small texture and the borders that keep its corners unstretched.
 * NineSlice looks in a shared cache and calls Paint on a miss, and Shade colours each pixel by its
 * distance from the rounded edge. Overhang and Paint both use Margin, so the drawn rectangle and
 * the picture reach equally far beyond the box.
 */
namespace MirpoLab.Engine;

/// <summary>Paints each box style once as a nine-slice, so that a box of any size costs one layer on screen.</summary>
internal static class BoxPainter
{
    private const int Middle = 2;

    private static readonly Dictionary<BoxStyle, (Texture, Insets)> Painted = [];

    /// <summary>How far the picture reaches beyond the box's rectangle, as negative insets.</summary>
    public static Insets Overhang(BoxStyle style) => new Insets(-Margin(style)) with { Bottom = -Margin(style) - style.BaseDepth };

    public static (Texture Texture, Insets Border) NineSlice(BoxStyle style)
    {
        // Styles compare by value, so equal ones share a texture; entries are never removed.
        if (!Painted.TryGetValue(style, out var slice))
            Painted[style] = slice = Paint(style);
        return slice;
    }

    private static float Margin(BoxStyle style) => MathF.Ceiling(style.OutlineWidth / 2) + 1;

    private static (Texture, Insets) Paint(BoxStyle style)
    {
        // Radius 10 and outline 4 give margin 3, corner 13, side 28 and half 11.
        var corner = (int)MathF.Ceiling(MathF.Max(style.Radius, style.OutlineWidth) + Margin(style));
        var side = (2 * corner) + Middle;
        var depth = (int)style.BaseDepth;
        var half = (side / 2f) - Margin(style);
        var texture = new Texture("box", side, side + depth, () => Picture.Paint(side, side + depth, (x, y) =>
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) - new Vector2(side / 2f);
            var face = Shade(point, half, style, style.Fill, style.Outline);
            // The copy fills only what the face leaves uncovered: a face alpha of 0.25 lets 0.75
            // of it through.
            var under = depth > 0 ? Shade(point with { Y = point.Y - depth }, half, style, style.BaseFill, style.BaseOutline) : default;
            return face + (under * (1 - face.W));
        }));
        return (texture, new Insets(corner) with { Bottom = corner + depth });
    }

    private static Vector4 Shade(Vector2 point, float half, BoxStyle style, Color fill, Color outline)
    {
        var beyond = Vector2.Abs(point) - new Vector2(half - style.Radius);
        var distance = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - style.Radius;
        // Distance is negative inside the shape. With an outline of 4, distance 0 gives outer 1
        // and inner 0, all outline, while -3 gives 1 for both, all fill.
        var outer = Math.Clamp(0.5f - distance + (style.OutlineWidth / 2), 0, 1);
        var inner = Math.Clamp(0.5f - distance - (style.OutlineWidth / 2), 0, 1);
        return (fill.Premultiplied * inner) + (outline.Premultiplied * (outer - inner));
    }
}
