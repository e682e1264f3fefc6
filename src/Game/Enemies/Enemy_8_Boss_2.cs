using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>The frost golem, with a single attack whose every blow has to find its target anew.</summary>
public sealed class Enemy_8_Boss_2() : Boss("enemies/golem", 0, 0, 0.55f)
{
    protected override HeroState ChooseAttack() => HeroState.attackOfEnemy_3;

    protected override void GetListDamage()
    {
        base.GetListDamage();
        RemoveListDamage();
    }
}
