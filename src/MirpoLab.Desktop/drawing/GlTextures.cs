using Silk.NET.OpenGL;

namespace MirpoLab.Desktop;

/// <summary>Keeps the engine's textures on the graphics card while they are in use.</summary>
public sealed class GlTextures(GL gl) : IDisposable
{
    // Long enough that going back and forth between two screens loads nothing twice.
    private const int FramesKept = 900;

    private readonly Dictionary<Texture, Entry> _entries = [];
    private long _frame;

    public bool Holds(Texture texture) => _entries.ContainsKey(texture);

    /// <summary>The texture's up-to-date copy on the card.</summary>
    public GlTexture Get(Texture texture)
    {
        if (!_entries.TryGetValue(texture, out var entry))
            _entries[texture] = entry = new Entry(new GlTexture(gl, texture.Width, texture.Height, texture.Repeats));
        if (entry.Version != texture.Version && texture.Load() is { } picture)
        {
            entry.Copy.Upload(picture);
            entry.Copy.Content = texture.IsOpaque || texture.Repeats ? Rect.Unit : PictureContent.Of(picture);
            entry.Copy.Opaque = texture.Repeats ? default : texture.IsOpaque ? Rect.Unit : PictureContent.OpaqueCore(picture);
        }
        entry.Version = texture.Version;
        entry.LastUsed = _frame;
        return entry.Copy;
    }

    /// <summary>Frees what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        if (++_frame % 30 == 0)
            FreeUnusedSince(_frame - FramesKept);
    }

    /// <summary>Frees everything; what is drawn afterwards is loaded again.</summary>
    public void Dispose() => FreeUnusedSince(long.MaxValue);

    private void FreeUnusedSince(long frame)
    {
        foreach (var (texture, entry) in _entries)
        {
            if (entry.LastUsed >= frame)
                continue;
            entry.Copy.Dispose();
            _entries.Remove(texture);
        }
    }

    private sealed class Entry(GlTexture copy)
    {
        public GlTexture Copy { get; } = copy;
        public int Version { get; set; } = -1;
        public long LastUsed { get; set; }
    }
}
