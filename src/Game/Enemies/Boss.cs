using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>An enemy too big to stagger.</summary>
public abstract class Boss : EnemyFighter
{
    protected Boss(string rig, params float[] percentAtk) : base(rig, percentAtk) =>
        (speed, TemplateRange, notBeHit) = (2.6f, new(1, 3), true);

    /// <summary>The second, heavier attack about three times in ten.</summary>
    protected static HeroState LightOrHeavy() =>
        Dice.Range(0, 1000) > 700 ? HeroState.attackOfEnemy_2 : HeroState.attackOfEnemy_1;
}
