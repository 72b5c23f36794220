namespace MirpoLab.Content;

/// <summary>Pictures that are made when they are first drawn, so they need no files.</summary>
public static class DerivedPictures
{
    /// <summary>A picture's shape in one flat colour.</summary>
    public static Texture Silhouette(Texture source, Color color) =>
        new($"{source.Name} silhouette", source.Width, source.Height, () => Flatten(source.Load()!.Copy(), color));

    /// <summary>A line of text as a picture, named by that text.</summary>
    public static Texture Lettering(string text, TextStyle style)
    {
        var typesetter = World.Current.Settings.Typesetter;
        var layout = new TextLayout(text, style, 0, typesetter);
        return new Texture(text, layout.PictureWidth, layout.PictureHeight, () => typesetter.Paint(layout));
    }

    private static Picture Flatten(Picture picture, Color color)
    {
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = (byte)(color.R * pixels[i + 3]);
            pixels[i + 1] = (byte)(color.G * pixels[i + 3]);
            pixels[i + 2] = (byte)(color.B * pixels[i + 3]);
        }
        return picture;
    }
}
