using System.Runtime.InteropServices;

namespace MirpoLab.Desktop;

/// <summary>On a machine without a sound card, the system's sound library complains at length on standard error.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>Drops the complaints raised on this thread.</summary>
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_local", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, nint>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
