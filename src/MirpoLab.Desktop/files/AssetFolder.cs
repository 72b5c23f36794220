using SkiaSharp;

namespace MirpoLab.Desktop;

/// <summary>The baked files in the assets folder.</summary>
public sealed class AssetFolder : IAssetSource
{
    private static readonly string[] PictureExtensions = [".png", ".jpg"];

    /// <summary>The nearest "assets" folder beside or above the program.</summary>
    public static string Location => field ??= Locate();

    /// <summary>The picture file of a resource path; none when there is none.</summary>
    public static string? PictureFileOf(string path) =>
        PictureExtensions.Select(extension => Path.Combine(Location, path + extension)).FirstOrDefault(File.Exists);

    public Texture? OpenTexture(string path)
    {
        var file = PictureFileOf(path);
        using var header = file is null ? null : SKCodec.Create(file);
        return header is null ? null : new Texture(path, header.Info.Width, header.Info.Height, () => PictureFile.Read(file!))
        {
            IsOpaque = header.Info.IsOpaque,
        };
    }

    public string? ReadText(string path) =>
        Path.Combine(Location, path + ".txt") is var file && File.Exists(file) ? File.ReadAllText(file) : null;

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
                return assets;
        }
        throw new StartupException("The assets folder is missing.");
    }
}
