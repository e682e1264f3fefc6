using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Troopers;

/// <summary>Vorudazo's trooper: he clubs with a powder keg, and now and then it goes off.</summary>
public sealed class Goblin() : Trooper("troopers/goblin")
{
    protected override HeroState ChooseAttack() => LightOrHeavy();
}
