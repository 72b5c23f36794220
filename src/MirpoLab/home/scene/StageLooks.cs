namespace MirpoLab.Home;

/// <summary>
/// The light of the five time bands. The lights fall on the pet too, so they stay bright;
/// it is the scenery's own texture that brings dusk and darkness.
/// </summary>
internal static class StageLooks
{
    public static TimeEnvironmentData[] Bands() =>
    [
        Band("morning", ambient: 0.92f, sun: (0xfff6ec, 0.26f), lamp: (0xffffff, 0), shadow: 0x847e86),
        Band("day", ambient: 1, sun: (0xffffff, 0.3f), lamp: (0xffffff, 0), shadow: 0x808080),
        Band("evening", ambient: 0.96f, sun: (0xffc48a, 0.22f), lamp: (0xffffff, 0), shadow: 0x887c88),
        Band("night", ambient: 0.8f, sun: (0x8890ff, 0.12f), lamp: (0xffe6b8, 0.25f), shadow: 0x7a7890),
        Band("midnight", ambient: 0.8f, sun: (0x9aa4ff, 0.3f), lamp: (0xffe6b8, 0.04f), shadow: 0x78788e),
    ];

    private static TimeEnvironmentData Band(
        string name, float ambient, (int Rgb, float Intensity) sun, (int Rgb, float Intensity) lamp, int shadow) => new()
        {
            RoomTex = Assets.Texture($"Images/Stage/light-{name}"),
            SkyTex = Assets.Texture($"Images/Stage/sky-{name}"),
            AmbientLightIntensity = ambient,
            SunLightColor = Color.Hex(sun.Rgb),
            SunLightIntensity = sun.Intensity,
            RoomLightColor = Color.Hex(lamp.Rgb),
            RoomLightIntensity = lamp.Intensity,
            ShadowColor = Color.Hex(shadow),
        };
}
