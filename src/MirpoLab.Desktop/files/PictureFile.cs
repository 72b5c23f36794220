using SkiaSharp;

namespace MirpoLab.Desktop;

/// <summary>Reads and writes pictures, and carries them to and from Skia.</summary>
public static unsafe class PictureFile
{
    public static Picture Read(string file)
    {
        using var codec = SKCodec.Create(file) ?? throw new IOException($"'{file}' is not a picture.");
        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        fixed (byte* pixels = picture.Pixels)
            codec.GetPixels(InfoOf(picture), (nint)pixels);
        return picture;
    }

    /// <summary>Writes a JPEG when the name ends in ".jpg", else a PNG.</summary>
    public static void Write(Picture picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Encode(picture, file.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png));
    }

    /// <summary>A picture without transparency is stored without alpha, which tells the loader that it is opaque.</summary>
    public static byte[] Encode(Picture picture, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        var info = InfoOf(picture).WithAlphaType(IsOpaque(picture) ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, picture.Pixels);
        using var data = image.Encode(format, 88);
        return data.ToArray();
    }

    /// <summary>A new picture, transparent but for what is drawn on the canvas.</summary>
    public static Picture Paint(int width, int height, Action<SKCanvas> draw)
    {
        var picture = new Picture(width, height);
        fixed (byte* pixels = picture.Pixels)
        {
            using var surface = SKSurface.Create(InfoOf(picture), (nint)pixels);
            draw(surface.Canvas);
        }
        return picture;
    }

    public static SKImage ToImage(this Picture picture) => SKImage.FromPixelCopy(InfoOf(picture), picture.Pixels);

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKImageInfo InfoOf(Picture picture) => new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static bool IsOpaque(Picture picture)
    {
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
        {
            if (picture.Pixels[alpha] != byte.MaxValue)
                return false;
        }
        return true;
    }
}
