namespace MirpoLab.Desktop;

/// <summary>The Ogg files below the assets folder, by resource path.</summary>
public sealed class ClipFiles(string assetsFolder)
{
    public bool Has(string path) => File.Exists(FileOf(path));

    public string FileOf(string path) => Path.Combine(assetsFolder, path + ".ogg");
}
