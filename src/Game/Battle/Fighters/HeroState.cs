namespace Cindermarch.Game.Battle.Fighters;

/// <summary>A fighter's side. Troopers are on the player's; the bonus bird is an item.</summary>
public enum HeroType { player, enemy, item }

/// <summary>What a fighter is doing.</summary>
public enum HeroState
{
    intro,
    idle,
    move,
    moveToForward,
    jump,
    jumpToAtk,
    jumpToEndAtk,
    jumpToMoveForward,
    jumpToDown,
    endAtk,
    attackOfEnemy_1,
    attackOfEnemy_2,
    attackOfEnemy_3,
    attack_1,
    attack_2,
    attack_3,
    skill_1,
    skill_2,
    skill_3,
    skill_4,
    hit,
    dead,
    fall,
    levelUp,
}
