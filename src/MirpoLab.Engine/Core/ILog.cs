namespace MirpoLab.Engine;

/// <summary>Where the platform log goes.</summary>
public interface ILog
{
    void Info(string text);

    void Error(string text);
}
