using System.Diagnostics;

namespace MirpoLab.Desktop;

/// <summary>Gets the UI's textures onto the card. Mipmaps are made by drawing, so this goes before a framebuffer is in use.</summary>
internal sealed class QuadLoader(GlTextures textures)
{
    private readonly List<Quad> _ready = [];

    /// <summary>The quads that can be drawn now: once the budget is spent, those with a new picture wait for the next frame.</summary>
    public IReadOnlyList<Quad> Load(IReadOnlyList<Quad> quads, TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        _ready.Clear();
        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            if (quad.Texture.HasPixels && !textures.Holds(quad.Texture) && Stopwatch.GetElapsedTime(start) > budget)
                continue;
            var texture = textures.Get(quad.Texture);
            if (IsMuchShrunk(quad) && quad.Texture is { Version: 0, HasPixels: true })
                texture.EnsureMipmaps();
            _ready.Add(quad);
        }
        return _ready;
    }

    private static bool IsMuchShrunk(in Quad quad)
    {
        var drawnWidth = quad.Rect.Width * new Vector2(quad.ToScreen.M11, quad.ToScreen.M12).Length();
        var sourceWidth = quad.Uv.Width * quad.Texture.Width;
        return sourceWidth > 16 && drawnWidth < sourceWidth * 0.45f;
    }
}
