namespace Cindermarch.Game.Ui;

/// <summary>Counts whole seconds of game time down to zero, for as long as its node is shown.</summary>
/// <param name="show">Gets the seconds left, at the start and after each one.</param>
public sealed class Countdown(Action<int> show) : Component
{
    Sequence? ticking;

    public int Remaining { get; private set; }

    /// <summary>Starts afresh, in place of any count that is running.</summary>
    public void Run(int seconds, Action? onEnd = null)
    {
        Stop();
        Remaining = seconds;
        show(seconds);
        ticking = StartSequence(Tick(onEnd));
    }

    public void Stop() => ticking?.Stop();

    IEnumerable<Wait> Tick(Action? onEnd)
    {
        do
        {
            yield return Wait.Seconds(1);
            show(Remaining = Math.Max(Remaining - 1, 0));
        }
        while (Remaining > 0);
        onEnd?.Invoke();
    }
}
