namespace MirpoLab.Engine;

/// <summary>Fades its object and all below it. At alpha 0 they are neither drawn nor tapped.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, taps pass through everything below.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>How far everything below is drained of its colour, 0..1.</summary>
    public float Greyness { get; set; }
}
