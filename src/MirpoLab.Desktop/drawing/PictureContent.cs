using System.Runtime.InteropServices;

namespace MirpoLab.Desktop;

/// <summary>Where a picture is not wholly transparent.</summary>
internal static class PictureContent
{
    /// <summary>The smallest rectangle, in texture coordinates from the bottom left, outside which every pixel is zero.</summary>
    public static Rect Of(Picture picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var (width, height) = (picture.Width, picture.Height);
        int top = height, bottom = -1, left = width, right = -1;
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * width, width);
            var first = line.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, row), row);
            (left, right) = (Math.Min(left, first), Math.Max(right, line.LastIndexOfAnyExcept(0u)));
        }
        if (bottom < 0)
            return default;
        return Rect.Between(
            new Vector2((float)left / width, 1 - ((bottom + 1f) / height)), new Vector2((right + 1f) / width, 1 - ((float)top / height)));
    }

    /// <summary>
    /// A rectangle, in texture coordinates from the bottom left, in which every pixel is wholly opaque, grown from the middle:
    /// for a panel, its inside but for the rounded corners. It stays a pixel clear of the rest, which smoothing blends in.
    /// </summary>
    public static Rect OpaqueCore(Picture picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var (width, height) = (picture.Width, picture.Height);
        int left = width / 2, right = left, top = height / 2, bottom = top;
        if (width == 0 || height == 0 || !IsOpaque(pixels[(top * width) + left]))
            return default;
        for (var grew = true; grew;)
        {
            grew = false;
            if (left > 0 && ColumnIsOpaque(pixels, width, left - 1, top, bottom))
                (left, grew) = (left - 1, true);
            if (right < width - 1 && ColumnIsOpaque(pixels, width, right + 1, top, bottom))
                (right, grew) = (right + 1, true);
            if (top > 0 && RowIsOpaque(pixels, width, top - 1, left, right))
                (top, grew) = (top - 1, true);
            if (bottom < height - 1 && RowIsOpaque(pixels, width, bottom + 1, left, right))
                (bottom, grew) = (bottom + 1, true);
        }
        var core = Rect.Between(new Vector2(left + 1, top + 1), new Vector2(right, bottom));
        if (core.IsEmpty)
            return default;
        return Rect.Between(
            new Vector2(core.Min.X / width, 1 - (core.Max.Y / height)), new Vector2(core.Max.X / width, 1 - (core.Min.Y / height)));
    }

    private static bool IsOpaque(uint pixel) => pixel >> 24 == 0xFF;

    private static bool RowIsOpaque(ReadOnlySpan<uint> pixels, int width, int row, int left, int right)
    {
        foreach (var pixel in pixels.Slice((row * width) + left, right - left + 1))
        {
            if (!IsOpaque(pixel))
                return false;
        }
        return true;
    }

    private static bool ColumnIsOpaque(ReadOnlySpan<uint> pixels, int width, int column, int top, int bottom)
    {
        for (var row = top; row <= bottom; row++)
        {
            if (!IsOpaque(pixels[(row * width) + column]))
                return false;
        }
        return true;
    }
}
