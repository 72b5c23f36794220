namespace MirpoLab.Desktop;

/// <summary>The size of the game's screen in pixels.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public static ScreenSize Design => new(1920, 1080);

    /// <summary>Reads "WxH": a landscape screen from 320x180 to 7680x4320.</summary>
    public static ScreenSize Parse(string text) =>
        text.Split('x') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width is >= 320 and <= 7680 && height is >= 180 and <= 4320 && width >= height
            ? new ScreenSize(width, height)
            : throw new StartupException($"--size takes a landscape size from 320x180 to 7680x4320, such as 1920x1080, not '{text}'.");
}
