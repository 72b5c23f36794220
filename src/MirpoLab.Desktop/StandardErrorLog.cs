namespace MirpoLab.Desktop;

/// <summary>The platform log on a desktop.</summary>
public sealed class StandardErrorLog : ILog
{
    public void Info(string text) => Console.Error.WriteLine(RichText.Strip(text));

    public void Error(string text) => Info("error: " + text);
}
