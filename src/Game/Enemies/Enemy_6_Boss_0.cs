using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>The ogre: mostly sweeps with his maul, and now and then leaps to smash with it.</summary>
public sealed class Enemy_6_Boss_0 : Boss
{
    public Enemy_6_Boss_0() : base("enemies/ogre", 1, 1.5f) => TemplateRange = new(1.85f, 3.3f);

    protected override HeroState ChooseAttack() => LightOrHeavy();
}
