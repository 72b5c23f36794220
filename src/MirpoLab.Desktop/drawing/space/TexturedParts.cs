namespace MirpoLab.Desktop;

/// <summary>
/// Finds where a mesh shows a region of its texture's pixels. A mirror whose picture changed only round the pet's reflection
/// is then drawn again only there, not over all its glass.
/// </summary>
internal static class TexturedParts
{
    /// <summary>
    /// The pixels of a picture of a given size in which a draw shows some texels of its texture, with those that smoothing
    /// blends them into; all of the draw's pixels where that cannot be told, as when a corner lies behind the eye.
    /// </summary>
    public static Rect Of(in MeshDraw draw, in Matrix4x4 projection, Vector2 size, Rect texels)
    {
        var texture = draw.Material.Texture!;
        var shown = Rect.Between((texels.Min - Vector2.One) / texture.Size, (texels.Max + Vector2.One) / texture.Size);
        var (toClip, vertices, indices) = (draw.ToView * projection, draw.Mesh.Vertices, draw.Mesh.Indices);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        Span<Corner> polygon = stackalloc Corner[8];
        Span<Corner> clipped = stackalloc Corner[8];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var offset = draw.Material.TextureOffset;
            if (!IsWithinPicture(a.Uv + offset) || !IsWithinPicture(b.Uv + offset) || !IsWithinPicture(c.Uv + offset))
                return draw.Pixels; // A texture that repeats shows the same texels in more places.
            polygon[0] = new Corner(a.Uv + offset, a.Position);
            polygon[1] = new Corner(b.Uv + offset, b.Position);
            polygon[2] = new Corner(c.Uv + offset, c.Position);
            var count = Clip(polygon, clipped, 3, shown);
            for (var j = 0; j < count; j++)
            {
                var point = Vector4.Transform(polygon[j].Position, toClip);
                if (point.W <= 0)
                    return draw.Pixels;
                var pixel = ((point.AsVector2() / point.W) + Vector2.One) / 2 * size;
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        }
        if (min.X > max.X)
            return default;
        var bounds = Rect.Between(
            new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One,
            new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One);
        return bounds.Intersect(draw.Pixels);
    }

    private static bool IsWithinPicture(Vector2 uv) => uv.X is >= 0 and <= 1 && uv.Y is >= 0 and <= 1;

    /// <summary>Cuts a polygon down to the part whose texture coordinates lie within a rectangle; it ends in the first span.</summary>
    private static int Clip(Span<Corner> polygon, Span<Corner> spare, int count, Rect within)
    {
        count = ClipSide(polygon, spare, count, Vector2.UnitX, within.Min.X);
        count = ClipSide(spare, polygon, count, -Vector2.UnitX, -within.Max.X);
        count = ClipSide(polygon, spare, count, Vector2.UnitY, within.Min.Y);
        return ClipSide(spare, polygon, count, -Vector2.UnitY, -within.Max.Y);
    }

    /// <summary>Keeps the part of a polygon on which the texture coordinates' dot product with an axis is at least a limit.</summary>
    private static int ClipSide(ReadOnlySpan<Corner> from, Span<Corner> to, int count, Vector2 axis, float limit)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (here, next) = (from[i], from[(i + 1) % count]);
            var (inHere, inNext) = (Vector2.Dot(here.Uv, axis) - limit, Vector2.Dot(next.Uv, axis) - limit);
            if (inHere >= 0)
                to[kept++] = here;
            if ((inHere >= 0) != (inNext >= 0))
                to[kept++] = Corner.Between(here, next, inHere / (inHere - inNext));
        }
        return kept;
    }

    /// <summary>A corner of a polygon cut from a triangle: where it lies in the texture and in the mesh.</summary>
    private readonly record struct Corner(Vector2 Uv, Vector3 Position)
    {
        public static Corner Between(Corner a, Corner b, float share) =>
            new(Vector2.Lerp(a.Uv, b.Uv, share), Vector3.Lerp(a.Position, b.Position, share));
    }
}
