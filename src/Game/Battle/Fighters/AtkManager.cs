/*
 * Works out a fighter's damage figures once, in Init, and then picks one by the state that the
 * fighter is in when ReturnDamage is called. Init must therefore come first, and the state must
 * still be that of the move.
 */
using static Cindermarch.Game.Battle.Fighters.HeroState;

namespace Cindermarch.Game.Battle.Fighters;

/// <summary>What each of a fighter's moves deals, fixed when it enters the battle.</summary>
public sealed class AtkManager(HeroControl _Hero, float[] percentAtk)
{
    // Places in damageSkill, after the three skills.
    public const int TrooperBlow = 5;
    const int Dash = 3, AirAttack = 4;

    /// <summary>
    /// Three skills at 0 to 2, then the dash at 3, the air attack at 4 and the trooper's blow at 5.
    /// </summary>
    const int numSkill = 6;

    public int atk { get; private set; }

    /// <summary>The combo steps of a hero, or the attacks of anyone else.</summary>
    public int[] damageAtk { get; private set; } = [];

    /// <summary>
    /// Filled for a player only; Init leaves an enemy's as it was.
    /// </summary>
    public int[] damageSkill { get; private set; } = [];

    public void Init()
    {
        if (_Hero.heroType == HeroType.enemy)
        {
            atk = _Hero._Game.StatsOfEnemy(_Hero.idHero).atk;
            // An enemy back from the pool runs Init again and refills the array it has.
            if (damageAtk.Length != percentAtk.Length)
                damageAtk = new int[percentAtk.Length];
            Calculator.ReturnEnemyDamage(atk, percentAtk, damageAtk);
        }
        else if (_Hero.CheckIsPlayer())
        {
            atk = Calculator.ReturnPlayerAttack(_Hero.idHero);
            damageAtk = Calculator.ReturnPlayerDamageNormalAtk(atk, percentAtk);
            damageSkill = Calculator.ReturnPlayerDamageSkill(_Hero.idHero, atk, numSkill);
        }
    }

    public int ReturnDamage() => _Hero.heroState switch
    {
        moveToForward or jumpToMoveForward => damageSkill[Dash],
        jumpToAtk => damageSkill[AirAttack],
        attack_2 or attackOfEnemy_2 => damageAtk[1],
        attack_3 or attackOfEnemy_3 => damageAtk[2],
        skill_1 => damageSkill[0],
        skill_2 => damageSkill[1],
        skill_3 => damageSkill[2],
        _ => damageAtk[0],
    };

    /// <summary>
    /// GetHit spawns its hit effect only for a normal attack.
    /// </summary>
    public AttackType ReturnAttackType() => _Hero.isNormalAtk ? AttackType.normalAttack : AttackType.skill;
}
