namespace MirpoLab.Engine;

/// <summary>Curves from progress 0..1 to eased progress.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InCubic(float t) => t * t * t;

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Overshoots by about a tenth and settles.</summary>
    public static float OutBack(float t) => 1 + (2.70158f * MathF.Pow(t - 1, 3)) + (1.70158f * MathF.Pow(t - 1, 2));
}
