/*
 * Turns mono samples into a stereo tail. An input passes through the diffusers in series and then
 * enters the parallel lines, whose damped outputs are mixed back into them. The echoes live in the
 * delays, so one instance serves one stream, fed in order.
 */
namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>A stone hall: eight damped delay lines that feed each other.</summary>
public sealed class Reverb
{
    /// <summary>How long the hall takes to fall by 60 decibels.</summary>
    public const float TailSeconds = 1.7f;

    const float Brightness = 0.55f;
    const float Diffusion = 0.6f;

    readonly Delay[] diffusers = [new(229), new(367), new(587)];
    readonly Delay[] lines = [new(1201), new(1487), new(1747), new(2053), new(2399), new(2711), new(3121), new(3571)];
    readonly float[] damped = new float[8];

    public (float Left, float Right) Next(float input)
    {
        foreach (var diffuser in diffusers)
        {
            float fed = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
        {
            damped[i] += Brightness * (lines[i].Oldest * lines[i].Loss - damped[i]);
            sum += damped[i];
        }
        // This needs the complete sum, hence the second loop. The mixing keeps the energy: a lone
        // 1 returns as 0.75 to its own line and -0.25 to the seven others, and those squares add
        // up to 1. Loss and damping alone make the tail fade.
        for (int i = 0; i < lines.Length; i++)
            lines[i].Push(input + damped[i] - sum * 2 / lines.Length);

        return ((damped[0] - damped[2] + damped[4] - damped[6]) / 2, (damped[1] - damped[3] + damped[5] - damped[7]) / 2);
    }

    sealed class Delay(int frames)
    {
        readonly float[] samples = new float[frames];
        int position;

        /// <summary>
        /// Longer lines lose more per pass, about 0.64 kept for 3571 frames against 0.86 for 1201,
        /// so they fade at the same rate.
        /// </summary>
        public float Loss { get; } = MathF.Pow(0.001f, frames / (TailSeconds * Clip.SampleRate));

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
        }
    }
}
