namespace MirpoLab.Engine;

/// <summary>How a label's text looks.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the glyphs.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Where the text sits in its rectangle, as an <see cref="Anchor"/>; x also aligns the lines.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.38f;
}
