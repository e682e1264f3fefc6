namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>Note names and their pitches, counted in semitones with middle C at 60.</summary>
public static class Notes
{
    const string Letters = "C D EF G A B";

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>The pitch of a name such as <c>Bb3</c>, or null for anything else.</summary>
    public static int? Parse(string text) =>
        text.Length > 1 && char.IsAsciiDigit(text[^1]) ? PitchClass(text[..^1]) + 12 * (text[^1] - '0' + 1) : null;

    public static int? PitchClass(string name) => name switch
    {
        [>= 'A' and <= 'G'] => Letters.IndexOf(name[0]),
        [>= 'A' and <= 'G', '#'] => Letters.IndexOf(name[0]) + 1,
        [>= 'A' and <= 'G', 'b'] => Letters.IndexOf(name[0]) - 1,
        _ => null,
    };
}
