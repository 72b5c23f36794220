using System.Diagnostics;

namespace MirpoLab.Desktop;

/// <summary>Gets the UI's textures onto the card. Mipmaps are made by drawing, so this goes before a framebuffer is in use.</summary>
internal sealed class QuadLoader(GlTextures textures)
{
    /// <summary>How many texels away the smallest copy that a shrunk picture keeps still takes in a texel.</summary>
    private const int MipmapReach = 17;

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
            if (Trimmed(quad, texture) is { } trimmed)
                _ready.Add(trimmed);
        }
        return _ready;
    }

    /// <summary>
    /// The quad without the margins in which its picture is wholly transparent, which software GL would blend for nothing and
    /// which would make the regions drawn again larger; none when nothing of it shows.
    /// </summary>
    private static Quad? Trimmed(in Quad quad, GlTexture texture)
    {
        if (texture.Content == Rect.Unit || quad.Cutoff is not null || quad.Uv.Width <= 0 || quad.Uv.Height <= 0)
            return quad;
        if (texture.Content.IsEmpty)
            return null;
        // Filtering reaches a texel beyond the content, and a shrunk copy, made of blocks of texels, further.
        var margin = new Vector2(texture.HasMipmaps && IsMuchShrunk(quad) ? MipmapReach : 1) / new Vector2(texture.Width, texture.Height);
        var uv = quad.Uv.Intersect(Rect.Between(texture.Content.Min - margin, texture.Content.Max + margin));
        if (uv.IsEmpty)
            return null;
        if (uv == quad.Uv)
            return quad;
        var scale = quad.Rect.Size / quad.Uv.Size;
        return quad with { Rect = new Rect(quad.Rect.Min + ((uv.Min - quad.Uv.Min) * scale), uv.Size * scale), Uv = uv };
    }

    /// <summary>Drawn at under half its texels, where its picture needs smaller copies of itself to stay smooth.</summary>
    public static bool IsMuchShrunk(in Quad quad)
    {
        var drawnWidth = quad.Rect.Width * new Vector2(quad.ToScreen.M11, quad.ToScreen.M12).Length();
        var sourceWidth = quad.Uv.Width * quad.Texture.Width;
        return sourceWidth > 16 && drawnWidth < sourceWidth * 0.45f;
    }
}
