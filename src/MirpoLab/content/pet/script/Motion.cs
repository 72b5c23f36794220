namespace MirpoLab.Content;

/// <summary>All that one joint or prop does in an action.</summary>
internal sealed class Motion(string path)
{
    private const float PopTime = 0.22f;

    public string Path { get; } = path;
    public Channel Position { get; } = new();
    public Channel Angles { get; } = new(isAngles: true);
    public Channel Scale { get; } = new(Vector3.One);

    /// <summary>When it is there; always, when this is empty.</summary>
    public List<(float From, float To)> Shown { get; } = [];

    public Vector3 RestPosition { get; init; }
    public Vector3 RestAngles { get; init; }

    /// <summary>-1 for a left limb, which mirrors what it is told.</summary>
    public int Side { get; init; } = 1;

    public Pose At(float time, float length)
    {
        var settledAt = Shown.Count == 0 ? length : float.MaxValue;
        var angles = RestAngles + Angles.At(time, settledAt);
        return new Pose(
            (RestPosition + Position.At(time, settledAt)) * new Vector3(Side, 1, 1),
            Turn.Degrees(angles.X, angles.Y * Side, angles.Z * Side),
            Scale.At(time, settledAt) * Presence(time));
    }

    private float Presence(float time)
    {
        var presence = Shown.Count == 0 ? 1f : 0;
        foreach (var (from, to) in Shown)
        {
            if (time > from && time < to)
                presence = Ease.OutBack(MathF.Min(1, (time - from) / PopTime))
                    * Ease.OutQuad(MathF.Min(1, (to - time) / PopTime));
        }
        return presence;
    }
}
