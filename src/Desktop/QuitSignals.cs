using System.Runtime.InteropServices;

namespace Cindermarch.Desktop;

/// <summary>
/// Turns the signals of logging out, shutting down and Ctrl+C into a wish to leave, which the game's own thread
/// carries out between frames as it does a closed window, saving as it goes. Any signal after the first ends the
/// game, but only once the save has had <see cref="Patience"/> since the first: pressing Ctrl+C twice, or a logout
/// that sends its signal twice, must not cut a save short, while a game that no longer leaves can still be ended.
/// It is to be held until everything is closed: without it, a signal ends the game at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    // Long enough for a save on a slow disk, short enough for someone who wants the game gone.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly PosixSignalRegistration[] registrations;
    readonly Lock ending = new();
    long firstArrival = -1;
    Timer? deadline;
    volatile bool isSaved;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(Register)];

    public bool HaveArrived => Interlocked.Read(ref firstArrival) >= 0;

    /// <summary>The progress is on the disk: a game ended after that has lost nothing, and its exit code says so.</summary>
    public void MarkSaved() => isSaved = true;

    // The deadline stays, so that a game stuck after its save still ends.
    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, Arrive);

    void Arrive(PosixSignalContext context)
    {
        context.Cancel = true;
        long now = Environment.TickCount64;
        long first = Interlocked.CompareExchange(ref firstArrival, now, -1);
        if (first < 0)
            return;
        long wait = Math.Max(0, first + (long)Patience.TotalMilliseconds - now);
        int code = 128 + NumberOf(context.Signal);
        lock (ending)
            deadline ??= new Timer(_ => Environment.Exit(isSaved ? 0 : code), null, wait, Timeout.Infinite);
    }

    // The portable names stand for the numbers that shells report in the exit code.
    static int NumberOf(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };
}
