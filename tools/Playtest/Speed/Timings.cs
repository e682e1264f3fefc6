/*
 * Gathers durations as a plain list and works out its statistics on demand, which throw while it
 * is empty.
 */
using System.Diagnostics;

namespace Cindermarch.Playtest.Speed;

/// <summary>The milliseconds that something took, time after time.</summary>
sealed class Timings : List<double>
{
    public double Mean => this.Average();
    public double Median => Percentile(50);

    /// <summary>
    /// Takes the nearest rank, without interpolating: of 200 times, the 99th percentile is the
    /// 198th smallest, at index 197. The percentage must be above 0.
    /// </summary>
    public double Percentile(double percent) => this.Order().ElementAt((int)Math.Ceiling(Count * percent / 100) - 1);

    public void Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
