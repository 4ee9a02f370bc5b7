using System.Runtime.InteropServices;

namespace Ostrevia.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, which ends nothing by itself.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool hasArrived;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = hasArrived = true);
}
