using System.Runtime.InteropServices;

namespace MirpoLab.Desktop;

/// <summary>Which file a path leads to now: two paths lead to the same file when device and inode agree.</summary>
internal static partial class FileIdentity
{
    // On Linux x64 a struct stat starts with the device and the inode, and takes 144 bytes in all.
    private const int StatSize = 144;

    /// <summary>None when nothing is there.</summary>
    public static unsafe (ulong Device, ulong Inode)? Of(string path)
    {
        var status = stackalloc ulong[StatSize / sizeof(ulong)];
        return Stat(path, status) == 0 ? (status[0], status[1]) : null;
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, ulong* status);
}
