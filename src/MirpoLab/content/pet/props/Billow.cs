namespace MirpoLab.Content;

/// <summary>A flat oval with a scalloped edge: a dream, a patch of sky, a fleece.</summary>
internal static class Billow
{
    private const int StepsPerLobe = 6;

    public static Mesh Of(float x, float y, int lobes, Color color)
    {
        var edge = Contour.Arc(x, y, 0, 360, lobes * StepsPerLobe)[..^1]
            .Select((point, i) => point * (0.88f + (0.14f * MathF.Abs(float.SinPi((float)i / StepsPerLobe)))));
        return Shapes.Slab([.. edge], 0.2f, color).Unshaded();
    }
}
