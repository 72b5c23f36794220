namespace MirpoLab.Engine;

/// <summary>Covers its rectangle with its colour, the mask's dark parts first.</summary>
public sealed class Wipe : Graphic
{
    public Texture? Mask { get; set; }

    /// <summary>From 0, clear, to 1, covered.</summary>
    public float Range { get; set; }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (Range >= 1)
            list.Add(Texture.White, rect, Rect.Unit, Color);
        else if (Range > 0 && Mask is not null)
            list.Add(Mask, rect, Rect.Unit, Color, Range);
    }
}
