namespace MirpoLab.Engine;

/// <summary>Characters of one colour on one line. The start of the baseline is given from the text's top left, y down.</summary>
public readonly record struct TextRun(string Text, Vector2 Baseline, Color Color);
