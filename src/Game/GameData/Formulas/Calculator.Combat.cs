namespace Cindermarch.Game.GameData.Formulas;

// Damage, critical hits, cooldowns and stars.
public static partial class Calculator
{
    const int TrialAttack = 1000;
    const int AlchemistId = 1;
    const float DefenceShare = 0.3f;
    const int DamageSpread = 2;
    const float HalfHealth = 0.5f;
    const int CriticalsInFive = 2;

    static readonly int[] TrooperDamage = [3000, 4000, 5000];

    /// <summary>The damage of each hit of a combo.</summary>
    public static int[] ReturnPlayerDamageNormalAtk(int atk, float[] percentAtk) =>
        WithDamageVideo(Multiples(Manager.gameType == GameType.game ? atk : TrialAttack, percentAtk));

    /// <summary>The damage of skills 1 to 3, the dash, the jump attack and the trooper, in that order.</summary>
    public static int[] ReturnPlayerDamageSkill(int a_idHero, int atk, int numSkill)
    {
        int[] moves = Manager.gameType == GameType.game ? SkillDamage(atk) : TrialSkillDamage(a_idHero);
        int[] damage = [.. moves, TrooperDamage[a_idHero]];
        Array.Resize(ref damage, numSkill);
        return WithDamageVideo(damage);
    }

    /// <summary>Written into the enemy's own array, which serves it life after life.</summary>
    public static void ReturnEnemyDamage(int atk, float[] percentAtk, Span<int> damage) => Multiply(atk, percentAtk, damage);

    /// <summary>The HP that a hit takes off after defence: always at least 1.</summary>
    public static int ReturnDamageEnd(int damage, int def) =>
        Math.Max(1, damage - Round(DefenceShare * def) + Dice.Range(-DamageSpread, DamageSpread));

    public static bool ReturnDamageStateOfAttackPlayer(AttackType type) => type != AttackType.skill && RollCritical();
    public static bool ReturnDamageStateOfArrow() => RollCritical();
    public static bool ReturnDamageStateOfAttackEnemy() => false;

    public static float ReturnTimeCoolDownSkill(float seconds) =>
        seconds - SkillTreeRate(SkillTreeType.coolDownSkill) * seconds;

    /// <summary>The seconds on the clock of the level being played.</summary>
    public static int ReturnTimeGame()
    {
        int seconds = Manager.CurrentLevel.timeOfGame;
        return seconds + (int)(SkillTreeRate(SkillTreeType.timeGame) * seconds);
    }

    /// <summary>The stars of a won level. Only health counts: the clock has already decided whether it was won.</summary>
    public static int ReturnStar(float timeLeft, float maxTime, float curHP, float maxHP) =>
        curHP / maxHP >= HalfHealth ? 3 : 2;

    public static bool CheckPercentPlayerDropItem(float curHP, float maxHP) => curHP / maxHP <= HalfHealth;

    static bool RollCritical() => Dice.Range(0, 5) >= 5 - CriticalsInFive;

    static int[] Multiples(int atk, float[] shares)
    {
        int[] damage = new int[shares.Length];
        Multiply(atk, shares, damage);
        return damage;
    }

    static void Multiply(int atk, float[] shares, Span<int> damage)
    {
        for (int i = 0; i < damage.Length; i++)
            damage[i] = Round(shares[i] * atk);
    }

    static int[] SkillDamage(int atk) =>
        [(int)(2f * atk) + 300, (int)(1.5f * atk) + 200, (int)(2.5f * atk) + 1000, (int)(1.5f * atk) + 100, atk / 2];

    static int[] TrialSkillDamage(int idHero)
    {
        int level = Manager.game_Json.lstHeroInfo[idHero].levelHeroTrial;
        int[] unlock = Manager.heroInfo.lstHero[idHero].levelUnlockSkill;
        int Skill(int index, int perLevel, int bonus) => perLevel * level - unlock[index] + bonus;

        return idHero == AlchemistId
            ? [Skill(0, 100, 300), Skill(1, 100, 500), Skill(2, 150, 1500), 50 * level + 200, 500]
            : [Skill(0, 100, 150), Skill(1, 100, 200), Skill(2, 100, 1000), 50 * level + 100, 200];
    }

    static int[] WithDamageVideo(int[] damage) => Manager.gameInfo.isWatchVideoIncreaseDamage
        ? [.. damage.Select(hit => hit + Round(Data.buffAfterWatchVideo.damagePercent * hit))]
        : damage;
}
