namespace MirpoLab.Engine;

/// <summary>Pixels in memory: RGBA bytes with premultiplied alpha, the top row first.</summary>
public sealed class Picture(int width, int height, byte[]? pixels = null)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];

    /// <summary>A picture whose premultiplied colours come from a function of column and row.</summary>
    public static Picture Paint(int width, int height, Func<int, int, Vector4> colourAt)
    {
        var picture = new Picture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var colour = (Vector4.Clamp(colourAt(i % width, i / width), Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
            for (var channel = 0; channel < 4; channel++)
                picture.Pixels[(i * 4) + channel] = (byte)colour[channel];
        }
        return picture;
    }

    public Picture Copy() => new(Width, Height, [.. Pixels]);
}
