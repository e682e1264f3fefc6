namespace Cindermarch.Engine.Time;

/// <summary>What a sequence yields to pause itself.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0)
    {
        Kind = kind;
        Duration = duration;
    }

    public static Wait NextStep => new(WaitKind.RealTime);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);
}

/// <summary>What a <see cref="Wait"/> is counted in.</summary>
enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
}
