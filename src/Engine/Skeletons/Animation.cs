namespace Cindermarch.Engine.Skeletons;

/// <summary>A named moment of an animation, with a number for whoever listens.</summary>
public readonly record struct AnimationEvent(float Time, string Name, int Value);

/// <summary>A box in world units, facing right, that holds from some time of an animation on.</summary>
public readonly record struct AnimationBox(float Time, string Name, Rect Area);

/// <summary>One motion of a rig: its tracks, events and boxes.</summary>
public sealed class Animation
{
    public required string Name { get; init; }
    public required float Duration { get; init; }

    /// <summary>The seconds of cross-fade into it.</summary>
    public required float Mix { get; init; }

    /// <summary>In order of time.</summary>
    public required IReadOnlyList<AnimationEvent> Events { get; init; }

    /// <summary>In order of time.</summary>
    public required IReadOnlyList<AnimationBox> Boxes { get; init; }

    internal (int Channel, Curve Curve)[] Tracks { get; init; } = [];
    internal (int Channel, float Amplitude, float Cycles, float Phase)[] Waves { get; init; } = [];

    internal void Apply(float time, Span<float> pose)
    {
        foreach (var (channel, curve) in Tracks)
            pose[channel] = curve.Evaluate(time);
        foreach (var (channel, amplitude, cycles, phase) in Waves)
            pose[channel] += amplitude * MathF.Sin((time / Duration * cycles + phase) * MathF.Tau);
    }
}
