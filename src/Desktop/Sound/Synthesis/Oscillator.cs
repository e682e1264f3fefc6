namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>The raw tones that a layer can start from.</summary>
public enum Wave { Sine, Triangle, Saw, Square, Pluck, Noise, Crackle }

/// <summary>The raw tone of a layer, one sample at a time.</summary>
public sealed class Oscillator(Wave wave, float phase, Random noise)
{
    const float StringLoss = 0.998f;

    float[]? pluckedString;
    int stringPosition;
    float lastOnString, tuningInput, tuningOutput;

    /// <param name="step">The frequency, in cycles a sample.</param>
    /// <param name="bend">Phase modulation of a sine, in radians.</param>
    public float Next(float step, float bend)
    {
        phase = (phase + step) % 1;
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase + bend),
            Wave.Triangle => 1 - 4 * Math.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            Wave.Pluck => Pluck(step),
            Wave.Crackle => noise.NextSingle() < step ? 6 * White() : 0,
            _ => White(),
        };
    }

    float White() => 2 * noise.NextSingle() - 1;

    // The jump is rounded over two samples, or high notes would alias.
    static float Saw(float phase, float step)
    {
        float sinceJump = Math.Max(0, 1 - phase / step);
        float untilJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }

    // A wave circles a delay line and is smoothed on each round; an all-pass supplies the fraction that keeps it in tune.
    float Pluck(float step)
    {
        float delay = 1 / step - 0.5f;
        pluckedString ??= PullString(Math.Max(2, (int)(delay - 0.5f)));
        float fraction = delay - pluckedString.Length;
        float output = pluckedString[stringPosition];
        float smoothed = StringLoss * (output + lastOnString) / 2;
        tuningOutput = (1 - fraction) / (1 + fraction) * (smoothed - tuningOutput) + tuningInput;
        lastOnString = output;
        tuningInput = smoothed;
        pluckedString[stringPosition] = tuningOutput;
        stringPosition = (stringPosition + 1) % pluckedString.Length;
        return output;
    }

    float[] PullString(int length)
    {
        const float finger = 0.14f;
        float[] shape = Enumerable.Range(0, length)
            .Select(i => (float)i / length)
            .Select(along => 1.6f * Math.Min(along / finger, (1 - along) / (1 - finger)) + 0.25f * White())
            .ToArray();
        float offset = shape.Average();
        return [.. shape.Select(sample => sample - offset)];
    }
}
