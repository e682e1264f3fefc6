using System.Runtime.InteropServices;

namespace Cindermarch.Desktop;

/// <summary>
/// Turns the signals of logging out, shutting down and Ctrl+C into a wish to leave, which the game's own thread
/// carries out between frames as it does a closed window. The same signal twice ends a game that no longer takes
/// its frames; a different one, as a logout may send, does not cut the save short.
/// </summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int arrived;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(Register)];

    public bool HaveArrived => Volatile.Read(ref arrived) != 0;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Register(PosixSignal signal)
    {
        // The portable signal numbers are small and negative.
        int bit = 1 << -(int)signal;
        return PosixSignalRegistration.Create(
            signal, context => context.Cancel = (Interlocked.Or(ref arrived, bit) & bit) == 0);
    }
}
