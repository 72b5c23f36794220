namespace MirpoLab.Tools;

/// <summary>A platform log that keeps its lines, without colour tags.</summary>
internal sealed class RecordedLog : ILog
{
    public List<string> Lines { get; } = [];
    public List<string> Errors { get; } = [];

    public void Info(string text) => Lines.Add(RichText.Strip(text));

    public void Error(string text)
    {
        Info(text);
        Errors.Add(Lines[^1]);
    }
}
