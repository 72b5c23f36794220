namespace MirpoLab.Content;

/// <summary>The word and the colour by which the child knows each <see cref="GrowthAxis"/>.</summary>
public static class GrowthAxes
{
    public static IReadOnlyList<GrowthAxis> All { get; } = [GrowthAxis.Heart, GrowthAxis.Head, GrowthAxis.Body];

    public static string Word(this GrowthAxis axis) => axis switch
    {
        GrowthAxis.Heart => "こころ",
        GrowthAxis.Head => "あたま",
        _ => "からだ",
    };

    public static Color Color(this GrowthAxis axis) => axis switch
    {
        GrowthAxis.Heart => Palette.Heart,
        GrowthAxis.Head => Palette.Head,
        _ => Palette.Body,
    };
}
