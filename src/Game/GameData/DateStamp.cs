namespace Cindermarch.Game.GameData;

/// <summary>Saved points in time: the UTC tick count, with the top bit set to mark a reading of the local clock.</summary>
public static class DateStamp
{
    const long LocalMark = long.MinValue;
    const long TickBits = (1L << 62) - 1;

    /// <summary>Some thirty years of seconds, which leaves room to add a wait to them without wrapping round.</summary>
    const int FarthestAhead = 1_000_000_000;

    public static long Now => SecondsAgo(0);

    public static long Yesterday => SecondsAgo((int)TimeSpan.SecondsPerDay);

    public static long SecondsAgo(int seconds) =>
        Host.Current.Clock.Now.AddSeconds(-seconds).ToUniversalTime().Ticks | LocalMark;

    /// <summary>Whole seconds from a stamp to now; negative if the clock has been set back past it.</summary>
    public static int SecondsSince(long stamp) =>
        Math.Max(-FarthestAhead, int.CreateSaturating((Ticks(Now) - Ticks(stamp)) / TimeSpan.TicksPerSecond));

    public static DateTime ToLocal(long stamp) => new DateTime(Ticks(stamp), DateTimeKind.Utc).ToLocalTime();

    static long Ticks(long stamp) => Math.Min(stamp & TickBits, DateTime.MaxValue.Ticks);
}
