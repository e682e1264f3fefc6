namespace Cindermarch.Desktop.Sound.Synthesis;

/// <summary>One player of a score: an instrument, its register and its place in the mix.</summary>
public sealed class Voice(Recipe instrument, SourceLine line)
{
    const float SoftHit = 0.45f;

    readonly int lowest = Notes.Parse(line.Take("from") ?? "C3") ?? throw line.Error("'from' needs a note");
    readonly int shift = (int)(line.TakeNumber("shift") ?? 0);
    readonly float gain = line.TakeNumber("gain") ?? 1;

    public Recipe Instrument => instrument;

    public float Pan { get; } = line.TakeNumber("pan") ?? 0;

    public float Room { get; } = line.TakeNumber("room") ?? 0;

    /// <summary>What a step of a bar sounds under a chord, or null if it makes no sense.</summary>
    public (float Frequency, float Gain)[]? Sound(string step, Chord chord) => step switch
    {
        "." => [],
        "x" => [(1, gain)],
        "o" => [(1, gain * SoftHit)],
        "*" => [.. chord.Close(lowest).Select(Pitched)],
        _ when int.TryParse(step, out int degree) && degree > 0 => [Pitched(chord.Degree(degree, lowest))],
        _ => Notes.Parse(step) is { } note ? [Pitched(note)] : null,
    };

    (float, float) Pitched(int note) => (Notes.Frequency(note + shift), gain);
}
