namespace MirpoLab.Content;

/// <summary>Three numbers over time: a start, steps from key to key, and waves laid over them.</summary>
internal sealed class Channel(Vector3 start = default, bool isAngles = false)
{
    /// <summary>The seconds in which an action's end finds back to its start.</summary>
    private const float SettleTime = 0.35f;

    private readonly List<(float From, float To, Vector3 Target, Func<float, float> Ease)> _steps = [];
    private readonly List<(float From, float To, Func<float, Vector3> At)> _waves = [];

    public Vector3 Start { get; set; } = start;

    /// <summary>A step that takes no time at the very beginning sets the start.</summary>
    public void Step(float from, float to, Vector3 target, Func<float, float>? ease)
    {
        if (to <= 0)
            Start = target;
        else
            _steps.Insert(_steps.FindLastIndex(step => step.From <= from) + 1, (from, to, target, ease ?? Ease.InOutSine));
    }

    public void Wave(float from, float to, Func<float, Vector3> atProgress) => _waves.Add((from, to, atProgress));

    /// <param name="settledAt">The time by which the keys have come back to the start.</param>
    public Vector3 At(float time, float settledAt)
    {
        var value = Start;
        foreach (var (from, to, target, ease) in _steps)
        {
            if (time > from)
                value = time >= to ? target : Vector3.Lerp(value, target, ease((time - from) / (to - from)));
        }
        if (time > settledAt - SettleTime)
        {
            var home = isAngles ? Start + (Vector3.Round((value - Start) / 360) * 360) : Start;
            value = Vector3.Lerp(home, value, Ease.InOutSine((settledAt - time) / SettleTime));
        }
        foreach (var (from, to, at) in _waves)
        {
            if (time >= from && time < to)
                value += at((time - from) / (to - from));
        }
        return value;
    }
}
