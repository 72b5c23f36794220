namespace MirpoLab.Engine;

/// <summary>The look of a <see cref="Box"/>. The outline lies across the edge of the rectangle; the base shows below it.</summary>
public readonly record struct BoxStyle(Color Fill, float Radius)
{
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>How far a second copy of the shape shows below the first: a button's thickness or a panel's shadow.</summary>
    public float BaseDepth { get; init; }

    public Color BaseFill { get; init; }
    public Color BaseOutline { get; init; }
}
