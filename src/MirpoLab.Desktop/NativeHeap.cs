using System.Runtime.InteropServices;

namespace MirpoLab.Desktop;

/// <summary>
/// Gives the native heap's free pages back to the system now and then. The software GL, the decoders and Skia free large
/// blocks between others still in use, and the C library keeps such holes for itself: after a few rounds they made up a
/// sixth of the game's memory.
/// </summary>
internal sealed partial class NativeHeap : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    /// <summary>The C library's setting for the size from which a block is mapped on its own.</summary>
    private const int MapThresholdSetting = -3;

    /// <summary>
    /// A block from this size up is mapped on its own and so goes back to the system as soon as it is freed: a picture's
    /// sample buffers, of 33 MB and more, and the software GL's copies of screen-sized pictures (8 MB) and of a movie's frames
    /// (6 MB). Kept in the heap between blocks still in use, those copies made the peak of play after a round of screens some
    /// 20 MB higher. Left to itself the C library raises this threshold to the largest block freed, and then keeps such blocks.
    /// </summary>
    private const int MapThreshold = 4 << 20;

    private readonly Timer _timer;

    public NativeHeap()
    {
        try
        {
            _ = SetOption(MapThresholdSetting, MapThreshold);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
        _timer = new Timer(_ => Trim(), null, Interval, Interval);
    }

    public void Dispose() => _timer.Dispose();

    private void Trim()
    {
        try
        {
            _ = TrimFreePages(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it keeps its own counsel.
            _timer.Change(Timeout.Infinite, Timeout.Infinite);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keep);
}
