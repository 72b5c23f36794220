using MirpoLab.Desktop;

namespace MirpoLab.Tools;

/// <summary>Where bakers read and write.</summary>
internal static class Baked
{
    /// <summary>The pictures that the running baker has written.</summary>
    public static List<string> Saved { get; } = [];

    public static string ArtFolder => Path.GetFullPath(Path.Combine(AssetFolder.Location, "..", "art"));

    /// <summary>The file for a path below assets/, with its folder made.</summary>
    public static string File(string path)
    {
        var file = Path.Combine(AssetFolder.Location, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }

    public static void Save(string resourcePath, Picture picture, string extension = ".png")
    {
        var file = File(resourcePath + extension);
        PictureFile.Write(picture, file);
        Saved.Add(file);
    }

    /// <summary>A picture that an earlier stage has baked.</summary>
    public static Picture Load(string resourcePath) => PictureFile.Read(File(resourcePath + ".png"));
}
