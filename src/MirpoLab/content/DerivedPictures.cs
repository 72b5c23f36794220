namespace MirpoLab.Content;

/// <summary>Pictures that are made when they are first drawn, so they need no files.</summary>
public static class DerivedPictures
{
    /// <summary>A picture's shape in one flat colour.</summary>
    public static Texture Silhouette(Texture source, Color color) => new($"{source.Name} silhouette", source.Width, source.Height, () =>
    {
        var picture = source.Load()!.Copy();
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)(color.R * alpha), (byte)(color.G * alpha), (byte)(color.B * alpha));
        }
        return picture;
    });

    /// <summary>A line of text as a picture, named by that text.</summary>
    public static Texture Lettering(string text, TextStyle style)
    {
        var typesetter = World.Current.Settings.Typesetter;
        var layout = new TextLayout(text, style, 0, typesetter);
        return new Texture(text, layout.PictureWidth, layout.PictureHeight, () => typesetter.Paint(layout));
    }
}
