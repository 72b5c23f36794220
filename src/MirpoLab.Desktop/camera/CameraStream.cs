/*
 * Shows a FrameFeed's frames through one texture that lasts as long as the stream. A subclass
 * makes the feed in Use or UseTable and passes it to Start; OnUpdate then drives it, takes new
 * frames and reacts when it ends. Everything here belongs to the main thread, and only the driver
 * may read the feed elsewhere.
 */
using System.Runtime.InteropServices;
using MirpoLab.Content;
using MirpoLab.Platform;

namespace MirpoLab.Desktop;

/// <summary>An open camera: keeps one texture on the newest frame of a feed, and turns to the table when no feed opens.</summary>
internal abstract class CameraStream : Component, IDisposable
{
    private static readonly Lazy<Picture> NoPicture = new(PaintNoPicture);

    private FrameFeed? _feed;
    private string _feedName = "";

    protected CameraStream() => Texture = new Texture("camera", ICamera.Width, ICamera.Height, () => Showing ?? NoPicture.Value)
    {
        IsOpaque = true,
    };

    public Texture Texture { get; }
    public required IFeedDriver Driver { get; init; }

    /// <summary>The frame on show; none before the first and once the camera is lost.</summary>
    protected CameraFrame? Frame => _feed?.Current;

    protected virtual Picture? Showing => Frame?.Picture;

    /// <summary>Starts on a webcam or a file.</summary>
    public abstract void Use(string name, Func<IFrameReader?> open);

    public abstract void UseTable();

    public void Dispose()
    {
        StopFeed();
        Node.Destroy();
    }

    /// <summary>
    /// The stepped driver pumps the feed before this returns, so its state may already be final;
    /// OnUpdate deals with that on its next call.
    /// </summary>
    protected void Start(string name, FrameFeed feed)
    {
        (_feedName, _feed) = (name, feed);
        Driver.Start(feed);
    }

    protected virtual void OnNewFrame(CameraFrame frame) { }

    protected override void OnUpdate()
    {
        // Comes first so that a frame pumped by the stepped driver is shown in this same update.
        Driver.Update();
        if (_feed?.State == FeedState.WouldNotOpen)
        {
            // Clears _feed before UseTable, so a feed started there is not wiped out.
            Drop("is busy or will not open; the table takes its place");
            UseTable();
        }
        else if (_feed?.State == FeedState.Lost)
        {
            Drop("gives no more pictures");
        }
        else if (_feed?.TakeFrame() == true)
        {
            Texture.MarkChanged();
            OnNewFrame(_feed.Current!);
        }
    }

    protected override void OnDestroy() => StopFeed();

    private static Picture PaintNoPicture()
    {
        var picture = new Picture(ICamera.Width, ICamera.Height);
        var ink = Palette.Ink.Premultiplied * 255;
        // Writes each pixel as one int. The cast and BitConverter both use the machine's byte
        // order, so the bytes land as red, green, blue, alpha.
        MemoryMarshal.Cast<byte, int>(picture.Pixels.AsSpan())
            .Fill(BitConverter.ToInt32([(byte)ink.X, (byte)ink.Y, (byte)ink.Z, 255]));
        return picture;
    }

    /// <summary>
    /// Needs no Stop, since Pump releases the reader before it sets either end state. Marking the
    /// texture makes it redraw without the lost frame.
    /// </summary>
    private void Drop(string reason)
    {
        PlatformLog.Info($"The camera ({_feedName}) {reason}. {_feed?.Fault?.Message}".TrimEnd());
        _feed = null;
        Texture.MarkChanged();
    }

    private void StopFeed()
    {
        if (_feed is null)
            return;
        // The flag must be set before Driver.Update: the stepped driver pumps there once more,
        // sees it and releases the reader. The threaded driver's own thread does so at its next
        // Pump.
        _feed.Stop();
        _feed = null;
        Driver.Update();
    }
}
