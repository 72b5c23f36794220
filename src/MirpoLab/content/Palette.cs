namespace MirpoLab.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Outlines and text; nothing is ever black.</summary>
    public static Color Ink { get; } = Color.Hex(0x3d3155);

    public static Color Cream { get; } = Color.Hex(0xfff8e7);
    public static Color Mint { get; } = Color.Hex(0x8fe3c4);
    public static Color Heart { get; } = Color.Hex(0xff7fa5);
    public static Color Head { get; } = Color.Hex(0x58b4f5);
    public static Color Body { get; } = Color.Hex(0xffb13d);
    public static Color Shared { get; } = Color.Hex(0xb79cf2);
    public static Color Go { get; } = Color.Hex(0x5cc46c);
    public static Color Sun { get; } = Color.Hex(0xffe066);
    public static Color Coral { get; } = Color.Hex(0xff8d6b);

    /// <summary>Going back, or declining.</summary>
    public static Color Quiet { get; } = Color.Hex(0xb9b1c9);

    /// <summary>An empty slot or a thing not reached yet.</summary>
    public static Color Faint { get; } = Color.Hex(0xe4dcea);

    /// <summary>The pale ground of a full screen.</summary>
    public static Color Sky { get; } = Color.Hex(0xcdeeff);

    public static Color Butter { get; } = Color.Hex(0xfff2d6);

    /// <summary>What dims a screen behind a dialog.</summary>
    public static Color Dusk { get; } = Color.Hex(0x5744a8);

    /// <summary>The one violet shade of a colour.</summary>
    public static Color Shade(Color color) => Color.Lerp(color, Color.Hex(0x5a3d8c), 0.35f);

    /// <summary>A pale version of a colour, for the panel behind things of that colour.</summary>
    public static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.72f);
}
