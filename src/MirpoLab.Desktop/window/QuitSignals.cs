using System.Runtime.InteropServices;

namespace MirpoLab.Desktop;

/// <summary>Turns Ctrl+C and a logout into a request to quit, so that the frame ends and the devices are let go first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _arrived;

    public QuitSignals() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Note),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note),
    ];

    public bool Arrived => _arrived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    // A second signal is left to end the process at once.
    private void Note(PosixSignalContext signal) => (signal.Cancel, _arrived) = (!_arrived, true);
}
