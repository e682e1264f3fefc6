namespace Cindermarch.Game.Ui;

/// <summary>Counts whole seconds down to zero, for as long as its node is shown.</summary>
/// <param name="show">Gets the seconds left, at the start and after each one.</param>
public sealed class Countdown(Action<int> show) : Component
{
    /// <summary>What is left of a second when it is over: sums of steps fall a hair short.</summary>
    const double SecondDone = 1e-4;

    Sequence? ticking;
    double remaining;

    /// <summary>Counts real seconds, so it goes on while the game stands still.</summary>
    public bool Unscaled { get; init; }

    /// <summary>The count stands still for as long as this holds.</summary>
    public Func<bool>? HeldWhile { get; init; }

    /// <summary>Gets the seconds left, parts of a second included, at the start and at every step.</summary>
    public Action<double>? Draining { get; init; }

    /// <summary>Writes to a timer, with hours past 24: a clock that was set back can put a refill days away.</summary>
    public static Countdown On(Amount timer) => new(left =>
        timer.Text = $"{left / TimeSpan.SecondsPerHour:D2}:{TimeSpan.FromSeconds(left):mm\\:ss}");

    /// <summary>Starts afresh, in place of any count that is running.</summary>
    public void Run(int seconds, Action? onEnd = null)
    {
        Stop();
        remaining = seconds;
        show(seconds);
        Draining?.Invoke(seconds);
        ticking = StartSequence(Tick(onEnd));
    }

    public void Stop() => ticking?.Stop();

    IEnumerable<Wait> Tick(Action? onEnd)
    {
        do
        {
            yield return Wait.NextStep;
            if (HeldWhile?.Invoke() == true)
                continue;
            double next = Math.Ceiling(remaining) - 1;
            remaining -= Unscaled ? Clock.RealDelta : Clock.Delta;
            Draining?.Invoke(Math.Max(remaining, 0));
            if (remaining > next + SecondDone)
                continue;
            remaining = Math.Max(next, 0);
            show((int)remaining);
        }
        while (remaining > 0);
        onEnd?.Invoke();
    }
}
