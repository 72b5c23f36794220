using System.Runtime.InteropServices;

namespace MirpoLab.Tests;

/// <summary>Asks the C library what it has handed out. The working set would also count what it merely keeps for reuse.</summary>
internal static class NativeHeap
{
    public static long BytesInUse()
    {
        var info = mallinfo2();
        return info.Mapped + info.Allocated;
    }

    [DllImport("libc.so.6")]
    private static extern Info mallinfo2();

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    private readonly struct Info
    {
        [FieldOffset(32)] public readonly long Mapped;
        [FieldOffset(56)] public readonly long Allocated;
    }
}
