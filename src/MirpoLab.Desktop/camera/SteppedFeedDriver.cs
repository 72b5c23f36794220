namespace MirpoLab.Desktop;

/// <summary>Reads one frame of the feed in each frame of the game, so that a run on a manual clock is always the same.</summary>
internal sealed class SteppedFeedDriver : IFeedDriver
{
    private FrameFeed? _feed;

    public void Start(FrameFeed feed)
    {
        Finish();
        _feed = feed;
        Update();
    }

    public void Update()
    {
        if (_feed?.Pump() == false)
            _feed = null;
    }

    public void Finish()
    {
        _feed?.Stop();
        Update();
    }
}
