namespace Cindermarch.Game.Battle.Fighters;

/// <summary>
/// The gaps to its target from which a fighter attacks, both ends included. The near end keeps its body clear of the
/// target's, and the far end is within what its blow reaches.
/// </summary>
public readonly record struct AttackRange(float minDistanceAttack_AI, float distanceAttack_AI)
{
    /// <summary>How far a fighter's range may differ from its kind's, so that a crowd spreads out.</summary>
    const float Spread = 0.5f;

    public AttackRange Draw() =>
        this with { distanceAttack_AI = Dice.Range(distanceAttack_AI - Spread, distanceAttack_AI + Spread) };
}
