namespace MirpoLab.Engine;

/// <summary>A rounded rectangle of any size, or a disc when the radius is half its side.</summary>
public sealed class Box : Graphic
{
    public required BoxStyle Style { get; set; }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        var style = Style with { Radius = MathF.Min(Style.Radius, MathF.Floor(MathF.Min(rect.Width, rect.Height) / 2)) };
        var (texture, border) = BoxPainter.NineSlice(style);
        list.AddNineSlice(texture, rect.Inset(BoxPainter.Overhang(style)), border, Color);
    }
}
