namespace MirpoLab.Engine;

/// <summary>A distance inwards from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }
}
