using System.Runtime.InteropServices;

namespace MirpoLab.Desktop;

/// <summary>
/// Finds where words begin with the system's ICU, whose dictionary knows Japanese words. The library carries its version in
/// its file name and in the name of every function, so both are looked for from the newest version down.
/// </summary>
internal sealed unsafe class IcuWords
{
    private const int WordIterator = 1;
    private const int Done = -1;

    private readonly Lock _lock = new();
    private readonly delegate* unmanaged<nint, char*, int, int*, void> _setText;
    private readonly delegate* unmanaged<nint, int> _next;

    /// <summary>One iterator, opened once and handed each text in turn, since opening one reads the rules again.</summary>
    private readonly nint _iterator;

    private IcuWords(nint library, string suffix)
    {
        var open = (delegate* unmanaged<int, byte*, char*, int, int*, nint>)NativeLibrary.GetExport(library, "ubrk_open" + suffix);
        _setText = (delegate* unmanaged<nint, char*, int, int*, void>)NativeLibrary.GetExport(library, "ubrk_setText" + suffix);
        _next = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "ubrk_next" + suffix);
        var status = 0;
        fixed (byte* japanese = "ja\0"u8)
            _iterator = open(WordIterator, japanese, null, 0, &status);
        Check(status, "open its word iterator");
    }

    public static IcuWords Shared => field ??= Load();

    /// <summary>One flag per character: true where a word begins, other than at the start.</summary>
    public bool[] Starts(string text)
    {
        var starts = new bool[text.Length];
        if (text.Length == 0)
            return starts;
        var status = 0;
        lock (_lock)
        {
            fixed (char* characters = text)
            {
                _setText(_iterator, characters, text.Length, &status);
                Check(status, $"break '{text}' into words");
                for (var at = _next(_iterator); at != Done && at < text.Length; at = _next(_iterator))
                    starts[at] = true;
                // The iterator keeps a pointer to the text, which may move once it is no longer fixed.
                _setText(_iterator, null, 0, &status);
            }
        }
        return starts;
    }

    // Above zero are errors, below zero warnings.
    private static void Check(int status, string what)
    {
        if (status > 0)
            throw new InvalidOperationException($"ICU could not {what} (error {status}).");
    }

    private static IcuWords Load()
    {
        for (var version = 99; version >= 60; version--)
        {
            if (!NativeLibrary.TryLoad($"libicuuc.so.{version}", out var library))
                continue;
            var suffix = NativeLibrary.TryGetExport(library, $"ubrk_open_{version}", out _) ? $"_{version}" : "";
            return new IcuWords(library, suffix);
        }
        throw new StartupException("The Unicode library ICU is missing: install the package libicu of your release.");
    }
}
