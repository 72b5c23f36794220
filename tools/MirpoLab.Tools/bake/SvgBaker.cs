using MirpoLab.Desktop;
using Svg.Skia;

namespace MirpoLab.Tools;

/// <summary>Turns every SVG below art/Images into a PNG of its own size at the same path below assets/.</summary>
internal sealed class SvgBaker : IBaker
{
    public string Name => "svg";
    public BakeStage Stage => BakeStage.Sources;

    public static Picture Render(string markup)
    {
        using var svg = SKSvg.CreateFromSvg(markup);
        var drawing = svg.Picture ?? throw new InvalidDataException("The SVG has nothing to draw.");
        return PictureFile.Paint((int)drawing.CullRect.Width, (int)drawing.CullRect.Height, canvas => canvas.DrawPicture(drawing));
    }

    public void Bake()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Baked.ArtFolder, "Images"), "*.svg", SearchOption.AllDirectories))
            Baked.Save(Path.ChangeExtension(Path.GetRelativePath(Baked.ArtFolder, file), null), Render(File.ReadAllText(file)));
    }
}
