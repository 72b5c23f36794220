namespace MirpoLab.Engine;

/// <summary>A window onto a texture: a camera preview, a movie, a render target or a tiled pattern.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown, from (0, 0) at the texture's bottom left to (1, 1).</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    /// <summary>Repeats the texture at its own size, whatever the rectangle's, in place of <see cref="Uv"/>.</summary>
    public bool Tiles { get; init; }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (Texture is not null)
            list.Add(Texture, rect, Tiles ? new Rect(rect.Min / Texture.Size, rect.Size / Texture.Size) : Uv, Color);
    }
}
