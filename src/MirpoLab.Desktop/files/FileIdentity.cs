using System.Runtime.InteropServices;

namespace MirpoLab.Desktop;

/// <summary>Which file a path leads to now: two paths lead to the same file when device and inode agree.</summary>
internal static partial class FileIdentity
{
    // On Linux x64 a struct stat takes 144 bytes. In 8-byte words it holds the device at 0, the inode at 1, the size at 6,
    // and the seconds and nanoseconds of the last change of the content at 11 and 12 and of the file itself at 13 and 14.
    private const int StatSize = 144;

    /// <summary>None when nothing is there.</summary>
    public static (ulong Device, ulong Inode)? Of(string path) =>
        Stat(path) is { } status ? (status[0], status[1]) : null;

    /// <summary>The file and the moment and size of its last change; none when nothing is there.</summary>
    public static string? StampOf(string path) =>
        Stat(path) is { } s ? $"{s[0]}:{s[1]}:{s[6]}:{s[11]}.{s[12]}:{s[13]}.{s[14]}" : null;

    private static unsafe ulong[]? Stat(string path)
    {
        var status = new ulong[StatSize / sizeof(ulong)];
        fixed (ulong* words = status)
            return Stat(path, words) == 0 ? status : null;
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, ulong* status);
}
