namespace MirpoLab.Engine;

/// <summary>
/// Adds its colour to the ambient light of its whole space; the sum stops at white. It has no direction: as in a picture book,
/// the shade always lies to the viewer's lower right.
/// </summary>
public sealed class Light : Component
{
    /// <summary>The ambient intensity that alone shows every colour as it is.</summary>
    public const float FullAmbient = 1.2f;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
}
