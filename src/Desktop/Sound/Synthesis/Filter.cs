/*
 * Filters a stream one sample at a time, with two state values carried between calls of Next. Tune
 * must come first, since slope and scale start at 0 and would hold band and low at 0.
 */
namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public sealed class Filter(FilterKind kind, Sweep frequency, float resonance)
{
    readonly float damping = 1 / resonance;
    float slope, scale, bandState, lowState;

    public void Tune(float time, float length)
    {
        // The cap at 0.45 of the sample rate, 14,400 Hz, keeps the tangent short of its pole at
        // half the rate.
        slope = MathF.Tan(MathF.PI * Math.Min(frequency.At(time, length) / Clip.SampleRate, 0.45f));
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input)
    {
        float band = scale * (bandState + slope * (input - lowState));
        float low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}

/// <summary>Which frequencies a filter lets through.</summary>
public enum FilterKind { Low, Band, High }
