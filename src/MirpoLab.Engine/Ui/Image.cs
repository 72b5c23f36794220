namespace MirpoLab.Engine;

/// <summary>A picture stretched over the rectangle; nothing while it has none.</summary>
public sealed class Image : Graphic
{
    public Texture? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Makes the picture a nine-slice with this border, in its own pixels.</summary>
    public Insets? Border { get; set; }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (Sprite is null)
            return;
        if (KeepsAspect)
            rect = Rect.Around(rect.Centre, Sprite.Size * MathF.Min(rect.Width / Sprite.Width, rect.Height / Sprite.Height));
        if (Border is { } border)
            list.AddNineSlice(Sprite, rect, border, Color);
        else
            list.Add(Sprite, rect, Rect.Unit, Color);
    }
}
