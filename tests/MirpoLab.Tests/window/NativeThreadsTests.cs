/*
 * Tests NativeThreads.Set against two views of the environment: on Unix,
 * Environment.SetEnvironmentVariable changes .NET's own copy, while getenv and setenv in libc work
 * on the one that native code reads. Every case takes a fresh GUID name, so none sees a variable
 * left by another.
 */
using System.Runtime.InteropServices;
using MirpoLab.Desktop;

namespace MirpoLab.Tests;

public sealed partial class NativeThreadsTests
{
    [Fact]
    public void A_setting_reaches_the_environment_that_native_libraries_read_and_leaves_one_the_user_gave_unless_empty()
    {
        var ours = $"MIRPO_SETTING_{Guid.NewGuid():N}";
        NativeThreads.Set(ours, "3");
        Assert.Equal("3", Marshal.PtrToStringUTF8(ReadVariable(ours)));

        var users = $"MIRPO_SETTING_{Guid.NewGuid():N}";
        Environment.SetEnvironmentVariable(users, "9");
        NativeThreads.Set(users, "3");
        Assert.Equal("9", Environment.GetEnvironmentVariable(users));
        // The 9 stays in .NET's copy, so getenv finding nothing proves that Set did not write its
        // 3.
        Assert.Equal(IntPtr.Zero, ReadVariable(users));

        var empty = $"MIRPO_SETTING_{Guid.NewGuid():N}";
        _ = WriteVariable(empty, "", 1);
        NativeThreads.Set(empty, "3");
        Assert.Equal("3", Marshal.PtrToStringUTF8(ReadVariable(empty)));
    }

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr ReadVariable(string name);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int WriteVariable(string name, string value, int overwrite);
}
