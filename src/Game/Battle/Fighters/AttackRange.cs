namespace Cindermarch.Game.Battle.Fighters;

/// <summary>The gaps to its target from which a fighter attacks, both ends included.</summary>
public readonly record struct AttackRange(float Min, float Max)
{
    /// <summary>How far one fighter's range may differ from its kind's, so that a crowd does not stand on one spot.</summary>
    public const float Spread = 0.5f;

    public AttackRange Draw() => this with { Max = Dice.Range(Max - Spread, Max + Spread) };
}
