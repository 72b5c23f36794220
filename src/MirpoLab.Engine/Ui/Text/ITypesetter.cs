namespace MirpoLab.Engine;

/// <summary>The fonts: measures characters and paints laid-out text.</summary>
public interface ITypesetter
{
    float Advance(char character, float size);

    bool HasGlyph(char character);

    Picture Paint(TextLayout layout);
}
