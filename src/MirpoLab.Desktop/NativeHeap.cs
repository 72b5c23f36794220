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

    private readonly Timer _timer;

    public NativeHeap() => _timer = new Timer(_ => Trim(), null, Interval, Interval);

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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keep);
}
