namespace MirpoLab.Program;

/// <summary>The light on one cell of a timeline. It fades in while the walk is on the cell and out after it.</summary>
public sealed class _PG_ScheduleOverCell(Image image) : Component
{
    private const double FADE_TIME = 0.5;

    private bool _mIsActive;
    private double _mLastTime;

    public float Alpha => image.Alpha;

    public void SetActive(bool isActive)
    {
        if (isActive != _mIsActive)
            (_mIsActive, _mLastTime) = (isActive, Time.Seconds);
    }

    /// <summary>Goes out at once.</summary>
    public void Clear() => (_mIsActive, image.Alpha) = (false, 0);

    protected override void OnUpdate()
    {
        var progress = (float)Math.Min(1, (Time.Seconds - _mLastTime) / FADE_TIME);
        if (_mIsActive)
            image.Alpha = progress;
        else if (image.Alpha > 0)
            image.Alpha = 1 - progress;
    }
}
