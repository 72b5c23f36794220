namespace MirpoLab.Engine;

/// <summary>The fonts and the dictionary: measures characters, finds words and paints laid-out text.</summary>
public interface ITypesetter
{
    float Advance(char character, float size);

    bool HasGlyph(char character);

    /// <summary>One flag for each character of a text: true where a word begins, so that a line may break there.</summary>
    bool[] WordStarts(string text);

    Picture Paint(TextLayout layout);
}
