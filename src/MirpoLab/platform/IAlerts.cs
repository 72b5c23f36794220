namespace MirpoLab.Platform;

/// <summary>The system's own message dialog.</summary>
public interface IAlerts
{
    /// <summary>Shows a message with one OK button over the paused game.</summary>
    void Show(string message);
}
