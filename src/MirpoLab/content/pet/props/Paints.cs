namespace MirpoLab.Content;

/// <summary>The colours that props share beyond the <see cref="Palette"/>.</summary>
internal static class Paints
{
    public static Color Wood { get; } = Color.Hex(0xd9a066);
    public static Color Steel { get; } = Color.Hex(0xcfd3e6);
    public static Color Red { get; } = Color.Hex(0xf2545b);
}
