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
}
