namespace MirpoLab.Program;

/// <summary>Points on the pet's three growth axes.</summary>
public readonly record struct GrowthPoints(int Heart, int Head, int Body)
{
    public static GrowthPoints operator +(GrowthPoints a, GrowthPoints b) =>
        new(a.Heart + b.Heart, a.Head + b.Head, a.Body + b.Body);
}
