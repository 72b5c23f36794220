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

    public static void Settle()
    {
        var rasterizers = Math.Min(Environment.ProcessorCount, MostRasterizerThreads);
        Set("LP_NUM_THREADS", rasterizers.ToString(CultureInfo.InvariantCulture));

        // OpenCV's threads spin for a while after each piece of work in case another comes at once. A movie's frames and a
        // camera's pictures come a frame apart, and the spinning took a third of the title movie's CPU.
        Set("OPENCV_THREAD_POOL_ACTIVE_WAIT_WORKER", "0");
        Set("OPENCV_THREAD_POOL_ACTIVE_WAIT_MAIN", "0");
    }

    internal static void Set(string name, string value)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
            return;
        try
        {
            // The runtime keeps its own copy of the environment; the C library's is the one that native code reads.
            _ = SetVariable(name, value, 0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            Environment.SetEnvironmentVariable(name, value);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
