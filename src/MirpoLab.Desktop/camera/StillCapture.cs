/*
 * Provides still pictures from a feed without a tracker, or from a candy table once UseTable has
 * built one. From then on the table takes precedence over the feed.
 */
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>The camera of the teaching and snack screens.</summary>
internal sealed class StillCapture : CameraStream, ICapture
{
    private CandyTable? _table;
    private CameraGuide? _guide;

    protected override Picture? Showing => _table?.Desk ?? base.Showing;

    public override void Use(string name, Func<IFrameReader?> open) => Start(name, new FrameFeed(open));

    public override void UseTable()
    {
        _table = CandyTableScene.Build();
        Node.With(_table);
        if (_guide is not null)
            _table.ShowGuide(_guide);
    }

    public void ShowGuide(CameraGuide guide)
    {
        // Kept because the table may be built later, when a webcam will not open.
        _guide = guide;
        _table?.ShowGuide(guide);
    }

    /// <summary>
    /// Copied because the feed later reuses the frame's pixels; null before the first frame.
    /// </summary>
    public Picture? Snapshot() => _table?.Photograph() ?? Frame?.Picture.Copy();
}
