namespace MirpoLab.Engine;

/// <summary>Tints the darker tones of a picture and spares the light ones.</summary>
public sealed class SplitToning
{
    /// <summary>Middle grey changes nothing.</summary>
    public Color Shadows { get; set; } = new(0.5f, 0.5f, 0.5f);
}
