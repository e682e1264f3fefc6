namespace Cindermarch.Desktop.Sound;

/// <summary>A rendered sound: 16-bit samples, left and right in turn.</summary>
public sealed record Clip(short[] Samples)
{
    public const int SampleRate = 44_100;

    public static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
