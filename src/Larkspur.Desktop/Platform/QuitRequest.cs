using System.Runtime.InteropServices;

namespace Larkspur.Desktop.Platform;

/// <summary>Turns the signals that would kill the process into a wish that the main loop grants between two frames.</summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool made;

    public QuitRequest()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool IsMade => made;

    public void Make() => made = true;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        // A second Ctrl+C is let through, for a game that hangs.
        context.Cancel = !made || context.Signal != PosixSignal.SIGINT;
        Make();
    }
}
