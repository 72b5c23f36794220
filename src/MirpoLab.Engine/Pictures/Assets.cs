namespace MirpoLab.Engine;

/// <summary>Loads pictures by resource path, each once.</summary>
public sealed class Assets(IAssetSource source)
{
    private readonly Dictionary<string, Texture> _textures = [];

    /// <summary>The picture at a path. A missing one is a fault: it is reported and drawn as nothing.</summary>
    public static Texture Texture(string path) => World.Current.Assets.Open(path);

    /// <summary>The text at a path; empty when there is none.</summary>
    public static string Text(string path) => World.Current.Settings.Assets.ReadText(path) ?? "";

    private Texture Open(string path)
    {
        if (!_textures.TryGetValue(path, out var texture))
            _textures[path] = texture = source.OpenTexture(path) ?? Missing(path);
        return texture;
    }

    private static Texture Missing(string path)
    {
        World.Current.Guard(path, static missing => throw new FileNotFoundException($"No picture at '{missing}'."));
        return new Texture(path, new Picture(1, 1));
    }
}
