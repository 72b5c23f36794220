namespace MirpoLab.Home;

/// <summary>How the stage looks in one time band.</summary>
public sealed class TimeEnvironmentData
{
    public required Texture RoomTex { get; init; }
    public required Texture SkyTex { get; init; }
    public required float RoomLightIntensity { get; init; }
    public required Color RoomLightColor { get; init; }
    public required float SunLightIntensity { get; init; }
    public required Color SunLightColor { get; init; }

    /// <summary>The tint that split-toning gives to the dark parts of the picture.</summary>
    public required Color ShadowColor { get; init; }

    public required float AmbientLightIntensity { get; init; }
}
