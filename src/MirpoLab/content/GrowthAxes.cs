namespace MirpoLab.Content;

/// <summary>The word, the emblem and the colour by which the child knows each <see cref="GrowthAxis"/>.</summary>
public static class GrowthAxes
{
    public static IReadOnlyList<GrowthAxis> All { get; } = [GrowthAxis.Heart, GrowthAxis.Head, GrowthAxis.Body];

    public static string Word(this GrowthAxis axis) => axis switch
    {
        GrowthAxis.Heart => "こころ",
        GrowthAxis.Head => "あたま",
        _ => "からだ",
    };

    /// <summary>The name of the icon that stands on the axis' colour.</summary>
    public static string Emblem(this GrowthAxis axis) => axis switch
    {
        GrowthAxis.Heart => "heart-white",
        GrowthAxis.Head => "bulb",
        _ => "bolt",
    };

    public static Color Color(this GrowthAxis axis) => axis switch
    {
        GrowthAxis.Heart => Palette.Heart,
        GrowthAxis.Head => Palette.Head,
        _ => Palette.Body,
    };
}
