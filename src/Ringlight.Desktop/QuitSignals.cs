using System.Runtime.InteropServices;

namespace Ringlight.Desktop;

/// <summary>While it lives, a signal to end closes the window, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    static PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        GameWindow.RequestClose();
    });
}
