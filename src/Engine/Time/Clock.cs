namespace Cindermarch.Engine.Time;

/// <summary>The fixed step. Real time is the step itself, game time the step times the time scale.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>Sums of steps fall a hair short of whole seconds; waits forgive this much.</summary>
    internal const float Tolerance = 1e-4f;

    static double seconds;

    public static float TimeScale { get; set; } = 1;

    /// <summary>The game time that this step lasts.</summary>
    public static float Delta => RealDelta * TimeScale;

    /// <summary>Steps since the launch.</summary>
    public static long Step { get; private set; }

    /// <summary>Seconds of game time since the launch.</summary>
    public static float Seconds => (float)seconds;

    public static float RealSeconds => Step * RealDelta;

    internal static void Advance()
    {
        Step++;
        if (!Stage.Current.IsSuspended)
            seconds += Delta;
    }

    internal static void Reset()
    {
        Step = 0;
        seconds = 0;
        TimeScale = 1;
    }
}
