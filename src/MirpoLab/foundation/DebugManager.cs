/*
 * Sends each message to the platform log and to on-screen labels, and shows or hides the overlay
 * objects by one flag. Creation applies that flag and blanks the labels; the first update grants
 * the unlocks asked for and starts the clock routine.
 */
namespace MirpoLab.Foundation;

/// <summary>The game's logger, and the developer overlay that shows the log and a clock.</summary>
public sealed class DebugManager : SingletonComponent<DebugManager>
{
    internal bool _isDebug;
    internal IReadOnlyList<Node> _enableObjects = [];
    internal bool _isGetAllMirpos;
    internal bool _isGetAllKoudous;
    internal Label? _dateTimeText;

    /// <summary>The log lines on screen, oldest first.</summary>
    internal IReadOnlyList<Label> _logTexts = [];

    public void Log(string buf)
    {
        // Text with a closing colour tag keeps its own colours.
        if (!buf.Contains("</color>"))
            buf = $"<color=green>{buf}</color>";
        // Going upwards reads each text before it is overwritten: labels A, B, C become B, C, new
        // line.
        for (var i = 0; i < _logTexts.Count; i++)
            _logTexts[i].Text = i + 1 < _logTexts.Count ? _logTexts[i + 1].Text : $"[{Time.Now:HH:mm:ss}] {buf}";
        PlatformLog.Info(buf);
    }

    public void SetDebug(bool b)
    {
        _isDebug = b;
        _enableObjects.SetActive(b);
    }

    public void ChangeDebug() => SetDebug(!_isDebug);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetDebug(_isDebug);
        foreach (var line in _logTexts)
            line.Text = "";
    }

    protected override void OnFirstUpdate()
    {
        if (_isGetAllMirpos)
            GrantAll(PermanentData.Instance.isMirpoMode);
        if (_isGetAllKoudous)
            GrantAll(PermanentData.Instance.isMirpoKoudous);
        if (_dateTimeText is not null)
            StartRoutine(ShowClock(_dateTimeText));
    }

    private static void GrantAll(bool[] flags)
    {
        // Entry 0 means nothing, so filling starts at 1.
        flags.AsSpan(1).Fill(true);
        PermanentData.Instance.Save();
    }

    private IEnumerable<Wait> ShowClock(Label clock)
    {
        while (true)
        {
            // The routine keeps running while the overlay is off, so the clock catches up within
            // about a second of being shown.
            if (_isDebug)
                clock.Text = $"{Time.Now:yyyy/MM/dd HH:mm:ss}";
            yield return Wait.Seconds(1);
        }
    }
}
