namespace Cindermarch.Game.Ui;

/// <summary>Counts whole seconds down to zero, for as long as its node is shown.</summary>
/// <param name="show">Gets the seconds left, at the start and after each one.</param>
public sealed class Countdown(Action<int> show) : Component
{
    Sequence? ticking;

    /// <summary>Counts real seconds, so it goes on while the game stands still.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Writes to a timer, with hours past 24: a clock that was set back can put a refill days away.</summary>
    public static Countdown On(Amount timer) => new(left =>
        timer.Text = $"{left / TimeSpan.SecondsPerHour:D2}:{TimeSpan.FromSeconds(left):mm\\:ss}");

    /// <summary>Starts afresh, in place of any count that is running.</summary>
    public void Run(int seconds, Action? onEnd = null)
    {
        Stop();
        show(seconds);
        ticking = StartSequence(Tick(seconds, onEnd));
    }

    public void Stop() => ticking?.Stop();

    IEnumerable<Wait> Tick(int left, Action? onEnd)
    {
        do
        {
            yield return Unscaled ? Wait.RealSeconds(1) : Wait.Seconds(1);
            left = Math.Max(left - 1, 0);
            show(left);
        }
        while (left > 0);
        onEnd?.Invoke();
    }
}
