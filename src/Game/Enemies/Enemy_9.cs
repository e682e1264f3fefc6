using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>The boar: as often as not it backs off and charges, instead of tossing with its tusks.</summary>
public sealed class Enemy_9 : EnemyFighter
{
    const float runToAtkValue = 5, durationRunToAtk = 1;
    const float minDistanceRuntoAtk = 7, maxDistanceRuntoAtk = 8;
    const int TossBelow = 500;

    public Enemy_9() : base("enemies/boar", 0.9f, 1.25f)
    {
        speed = 3.6f;
        TemplateRange = new(1.8f, 2.4f);
    }

    public enum AIState { none, atk, runToAtk }

    public AIState aiState { get; private set; }

    protected override void BeginLife()
    {
        // One that died attacking would wait all its next life for that attack to end.
        if (aiState == AIState.none)
            stopCDTime_AI = false;
    }

    protected override void Plan() => aiState = Dice.Range(0, Thousand) < TossBelow ? AIState.atk : AIState.runToAtk;

    // It asks no leave to attack: it does so while reeling, and at a fallen hero.
    protected override void Attack_AI()
    {
        switch (aiState)
        {
            case AIState.runToAtk when CheckDistanceRunToAtk():
                CarryOut(HeroState.attackOfEnemy_2);
                break;
            case AIState.atk when CheckDistanceAttack(Range):
                CarryOut(HeroState.attackOfEnemy_1);
                break;
        }
    }

    protected override void State_AttackOfEnemy_2()
    {
        base.State_AttackOfEnemy_2();
        _Anim.HeroDoMoveX(Facing * runToAtkValue, durationRunToAtk, Ease.Linear);
    }

    protected override void State_Dead()
    {
        base.State_Dead();
        _Anim.StopHeroDoMoveX();
    }

    bool CheckDistanceRunToAtk()
    {
        var footing = Approach(new AttackRange(minDistanceRuntoAtk, maxDistanceRuntoAtk));
        if (footing == Footing.Cornered)
            aiState = AIState.atk;
        return footing == Footing.InRange;
    }

    void CarryOut(HeroState attack)
    {
        ChangeState(attack);
        aiState = AIState.none;
    }
}
