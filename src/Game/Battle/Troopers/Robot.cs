using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Troopers;

/// <summary>The Alchemist's trooper: it punches on a spring, and now and then bowls through the crowd.</summary>
public sealed class Robot() : Trooper("troopers/robot")
{
    const float SlideLength = 6, SlideTime = 0.5f;

    protected override HeroState ChooseAttack() => LightOrHeavy();

    protected override void State_AttackOfEnemy_2()
    {
        base.State_AttackOfEnemy_2();
        _Anim.HeroDoMoveX(Facing * SlideLength, SlideTime);
    }
}
