using System.Globalization;
using System.Runtime.InteropServices;

namespace MirpoLab.Desktop;

/// <summary>
/// How the native libraries' threads work. Each reads its settings from the environment once, when it starts, so these are
/// put there before any of them is loaded; one that the user has set is left as it is.
/// </summary>
internal static partial class NativeThreads
{
    /// <summary>
    /// Left to itself software GL draws with a thread for every core, but beyond about six they mostly slow one another down: on
    /// 15 cores the title took 3.5 cores with fifteen and 2.4 with six, and was drawn in 23 ms instead of 18, well within a frame;
    /// the home screen took 0.65 cores instead of 1.05 in the same time. A graphics card ignores this.
    /// </summary>
    private const int MostRasterizerThreads = 6;

    private const int MostDecoderThreads = 2;

    public static void Settle()
    {
        var rasterizers = Math.Min(Environment.ProcessorCount, MostRasterizerThreads);
        Set("LP_NUM_THREADS", rasterizers.ToString(CultureInfo.InvariantCulture));

        // OpenCV's threads spin for a while after each piece of work in case another comes at once. A movie's frames and a
        // camera's pictures come a frame apart, and the spinning took a third of the title movie's CPU.
        Set("OPENCV_THREAD_POOL_ACTIVE_WAIT_WORKER", "0");
        Set("OPENCV_THREAD_POOL_ACTIVE_WAIT_MAIN", "0");

        // Left to itself the video decoder takes a thread for every core, each holding frames of its own: on 15 cores AR with a
        // camera's file of 3840 × 2160 took 910 MB, 655 with four threads and 595 with two, and the title with its movie 382 MB
        // against 303, for the same CPU time. With two the camera still reads and tracks such a file faster than it plays.
        Set("OPENCV_FFMPEG_THREADS", MostDecoderThreads.ToString(CultureInfo.InvariantCulture));
    }

    internal static void Set(string name, string value)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
            return;
        try
        {
            // The runtime keeps its own copy of the environment; the C library's is the one that native code reads. One set
            // empty is replaced, since the libraries too take an empty one for none.
            _ = SetVariable(name, value, 1);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            Environment.SetEnvironmentVariable(name, value);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
