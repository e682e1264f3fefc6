namespace Cindermarch.Game.Enemies;

/// <summary>The gaps to its target from which an enemy attacks, both ends included.</summary>
public readonly record struct AttackRange(float Min, float Max)
{
    /// <summary>How far one enemy's range may differ from its kind's, so that a crowd does not stand on one spot.</summary>
    public const float Spread = 0.5f;

    public AttackRange Draw() => this with { Max = Dice.Range(Max - Spread, Max + Spread) };
}
