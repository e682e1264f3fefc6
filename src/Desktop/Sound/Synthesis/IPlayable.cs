namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>Something that can sound one note.</summary>
public interface IPlayable
{
    /// <summary>Mono samples of a note held for <paramref name="length"/> seconds, and of its tail.</summary>
    float[] Play(float frequency, float length, Random noise);
}
