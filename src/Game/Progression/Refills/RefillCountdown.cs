namespace Cindermarch.Game.Progression.Refills;

/// <summary>The countdown to the next point of stamina or cart of material.</summary>
public static class RefillCountdown
{
    /// <summary>Counts hours past 24, since a clock that was set back can put a refill days away.</summary>
    public static Countdown On(Amount timer) => new(left =>
        timer.Text = $"{left / TimeSpan.SecondsPerHour:D2}:{TimeSpan.FromSeconds(left):mm\\:ss}");
}
