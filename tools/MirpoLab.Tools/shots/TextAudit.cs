namespace MirpoLab.Tools;

/// <summary>Finds text on screen that does not fit its place, breaks inside a word, or that the fonts cannot set.</summary>
internal static class TextAudit
{
    public static IEnumerable<string> Faults(World world)
    {
        foreach (var label in DrawnGraphics.Of<Label>(world))
        {
            if (label.Overflows)
                yield return $"'{label.Text}' overflows {label.Node}";
            if (label.Layout.CutsWord)
                yield return $"'{label.Text}' breaks inside a word in {label.Node}: {string.Join(" / ", label.Layout.Lines)}";
            foreach (var character in string.Concat(label.Layout.Lines).Where(each => !world.Settings.Typesetter.HasGlyph(each)))
                yield return $"no glyph for '{character}' in {label.Node}";
        }
    }
}
