namespace MirpoLab.Engine;

/// <summary>What a routine waits for; a routine is an iterator of these.</summary>
public readonly struct Wait
{
    internal double Until { get; private init; }
    internal long FirstFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Nested { get; private init; }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new() { FirstFrame = Time.Frame + 1 };

    internal bool IsOver => Time.Frame >= FirstFrame && Time.Elapsed + Time.Slack >= Until && Condition?.Invoke() != true;

    public static Wait Seconds(double seconds) => Frame with { Until = Time.Elapsed + seconds };

    /// <summary>As long as a condition holds; not at all when it is false already.</summary>
    public static Wait While(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another iterator inside this routine, to its end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsRunning);
}
