namespace Cindermarch.Desktop.Sound;

/// <summary>A rendered sound: 16-bit samples, left and right in turn.</summary>
public sealed record Clip(short[] Samples)
{
    /// <summary>No recipe is tuned above 13 kHz, and the music is held in memory whole.</summary>
    public const int SampleRate = 32_000;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
