namespace MirpoLab.Engine;

/// <summary>Clips its object and all below it to its rectangle, less the insets.</summary>
public sealed class RectMask : Component
{
    public Insets Insets { get; set; }
}
