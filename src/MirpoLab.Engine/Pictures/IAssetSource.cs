namespace MirpoLab.Engine;

/// <summary>The baked files, by resource path: "Images/Icons/home", with no file extension.</summary>
public interface IAssetSource
{
    /// <summary>The picture at a path, or none when there is no such file.</summary>
    Texture? OpenTexture(string path);

    /// <summary>The text file at a path, or none when there is no such file.</summary>
    string? ReadText(string path);
}
