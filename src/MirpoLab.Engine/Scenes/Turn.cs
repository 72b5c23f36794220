namespace MirpoLab.Engine;

/// <summary>Rotations from angles.</summary>
public static class Turn
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Degrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
}
