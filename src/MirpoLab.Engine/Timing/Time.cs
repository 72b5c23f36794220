namespace MirpoLab.Engine;

/// <summary>The running world's clocks.</summary>
public static class Time
{
    /// <summary>Absorbs rounding, so that a wait of a whole number of frames takes just that many.</summary>
    internal const double Slack = 1e-4;

    /// <summary>The device's local date and time. It can jump: never measure an interval with it.</summary>
    public static DateTime Now => World.Current.Clock.Now;

    /// <summary>The monotonic clock at the start of this frame. It counts a stall in full and stands still in a pause.</summary>
    public static double Seconds => World.Current.Clock.Seconds;

    /// <summary>The length of this frame in seconds, with stalls cut short.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>The sum of all <see cref="Delta"/>: the time of routines, tweens and animation.</summary>
    public static double Elapsed => World.Current.Clock.Elapsed;

    public static long Frame => World.Current.Clock.Frame;
}
