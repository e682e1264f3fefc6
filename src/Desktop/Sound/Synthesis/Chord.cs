namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>A triad such as <c>F</c>, <c>Dm</c> or <c>Asus</c>, from which accompaniments take their notes.</summary>
public sealed record Chord(int Root, int Third)
{
    const int Fifth = 7;

    public static Chord? Parse(string name)
    {
        var (root, third) = name.EndsWith("sus") ? (name[..^3], 5) : name.EndsWith('m') ? (name[..^1], 3) : (name, 4);
        return Notes.PitchClass(root) is { } pitch ? new Chord(pitch, third) : null;
    }

    /// <summary>The note on a degree (1 the root, 8 its octave, 10 the third above), rooted at or above a note.</summary>
    public int Degree(int degree, int lowest)
    {
        int[] scale = [0, 2, Third, 5, Fifth, 9, 10];
        return Above(Root, lowest) + scale[(degree - 1) % 7] + (degree - 1) / 7 * 12;
    }

    /// <summary>All three notes within one octave, which keeps the voices moving by small steps.</summary>
    public int[] Close(int lowest) => [Above(Root, lowest), Above(Root + Third, lowest), Above(Root + Fifth, lowest)];

    static int Above(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
