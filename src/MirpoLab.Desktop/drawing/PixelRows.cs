namespace MirpoLab.Desktop;

/// <summary>Pictures keep their top row first and GL its bottom row.</summary>
internal static class PixelRows
{
    public static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int width, int height)
    {
        var stride = width * 4;
        for (var row = 0; row < height; row++)
            from.Slice(row * stride, stride).CopyTo(to[((height - 1 - row) * stride)..]);
    }
}
