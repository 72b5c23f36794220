namespace MirpoLab.Tools;

/// <summary>What score and chirp files have in common: words, blank lines and comment lines.</summary>
internal static class SourceText
{
    public static IEnumerable<string> Lines(string text) =>
        text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Where(line => line[0] != '#');

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
