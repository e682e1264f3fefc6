namespace Cindermarch.Desktop.Sound;

/// <summary>One clip on its way through the mixer.</summary>
public sealed class Playback(Clip clip, bool loops)
{
    // Cutting a wave off clicks, so a stopped clip fades over a few milliseconds.
    const float FadePerSample = 1 / (0.015f * 2 * Clip.SampleRate);

    float fade = 1;

    public Clip Clip => clip;

    public int Position { get; private set; }

    public bool IsStopping { get; private set; }

    public bool HasEnded => fade <= 0 || (!loops && Position == clip.Samples.Length);

    public void Stop() => IsStopping = true;

    public void AddTo(Span<float> mix, float volume)
    {
        for (int i = 0; i < mix.Length && !HasEnded; i++)
        {
            Position %= clip.Samples.Length;
            mix[i] += clip.Samples[Position++] * volume * fade;
            if (IsStopping)
                fade -= FadePerSample;
        }
    }
}
