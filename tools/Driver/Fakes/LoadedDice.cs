namespace Cindermarch.Driver.Fakes;

/// <summary>Random numbers of which a script may fix some.</summary>
public sealed class LoadedDice() : Random(1)
{
    /// <summary>What a whole-number draw gives, by its upper bound.</summary>
    public Dictionary<int, int> Below { get; } = [];

    /// <summary>How far along its range every fractional draw falls.</summary>
    public float? Fraction { get; set; }

    public override int Next(int minValue, int maxValue) =>
        Below.TryGetValue(maxValue, out int loaded) ? loaded : base.Next(minValue, maxValue);

    public override float NextSingle() => Fraction ?? base.NextSingle();
}
