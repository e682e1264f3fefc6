using System.Runtime.InteropServices;

namespace Cindermarch.Desktop;

/// <summary>
/// Turns the signals of logging out, shutting down and Ctrl+C into a wish to leave, which the game's own thread
/// carries out between frames as it does a closed window. A second signal ends a game that no longer takes its frames.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int arrived;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(Register)];

    public bool HaveArrived => Volatile.Read(ref arrived) > 0;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Register(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = Interlocked.Increment(ref arrived) == 1);
}
