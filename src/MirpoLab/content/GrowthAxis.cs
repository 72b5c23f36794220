namespace MirpoLab.Content;

/// <summary>The three ways in which the pet grows.</summary>
public enum GrowthAxis
{
    Heart,
    Head,
    Body,
}
