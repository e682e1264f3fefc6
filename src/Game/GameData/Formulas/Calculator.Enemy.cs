/*
 * Turns an enemy's table row into its attack, HP and rewards under the mode selected at the time
 * of the call. Attack and HP go through Grow, which compounds the mode's share, then each story
 * level, then each survival round. Gold compounds by level and then, like experience, takes its
 * bonuses in WithShares. Sweep totals a level's enemies from their base worth, without level
 * growth or video bonus.
 */
namespace Cindermarch.Game.GameData.Formulas;

// How enemies grow with mode, level and survival round, and what they are worth.
public static partial class Calculator
{
    const int FirstRoundPercent = 15;
    const float LeastRoundGrowth = 0.05f;
    const int MostCoins = 5;
    const int MostCoinsInSurvival = 2;

    static Mode_Data Mode => Data.mode_Data[(int)Manager.modeState];

    public static int ReturnEnemyAttack(int idEnemy, int levelGame, int roundSurvival) => Grow(
        EnemyRow(idEnemy).attack, Mode.atkBuff, level => PercentEnemyStats_Atk(idEnemy, level), levelGame, roundSurvival);

    public static int ReturnEnemyHP(int idEnemy, int levelGame, int roundSurvival) => Grow(
        EnemyRow(idEnemy).hp, Mode.hpBuff, level => PercentEnemyStats_HP(idEnemy, level), levelGame, roundSurvival);

    public static int ReturnEnemyDefence(int idEnemy) => EnemyRow(idEnemy).def;

    public static float PercentEnemyStats_Atk(int idEnemy, int level) =>
        BandRate(Data.iDEnemies[idEnemy].increaseStateOfEnemy_Atks, level);

    public static float PercentEnemyStats_HP(int idEnemy, int level) =>
        BandRate(Data.iDEnemies[idEnemy].increaseStateOfEnemy_HPs, level);

    public static float PercentEnemyStats_Gold(int idEnemy, int level) =>
        BandRate(Data.iDEnemies[idEnemy].increaseGoldOfEnemies, level);

    public static int ReturnGoldOfEnemy(int idEnemy, int levelGame)
    {
        // The cast drops the fraction at each level: a base of 25 at a rate of 0.1 goes to 27 at
        // level 2 and 29 at level 3.
        int gold = LevelsGained(levelGame).Aggregate(
            EnemyRow(idEnemy).gold, (sum, level) => sum + (int)(PercentEnemyStats_Gold(idEnemy, level) * sum));
        float video = Manager.gameInfo.isWatchVideoIncreaseGold ? Data.buffAfterWatchVideo.goldPercent : 0;
        return WithShares(gold, SkillTreeRate(SkillTreeType.gold), Mode.goldBuff, video);
    }

    public static int ReturnExpPlayerDropped(int exp)
    {
        float video = Manager.gameInfo.isWatchVideoIncreaseExp ? Data.buffAfterWatchVideo.expPercent : 0;
        return WithShares(exp, SkillTreeRate(SkillTreeType.exp), Mode.expBuff, video);
    }

    /// <summary>How many coins a kill's gold is split into.</summary>
    public static int ReturnNumGold() =>
        Dice.Range(1, 1 + (Manager.modeGameState == ModeGameState.survival ? MostCoinsInSurvival : MostCoins));

    public static int ReturnSumGoldDrop(int level) => Sweep(level, enemy => enemy.gold, Mode.goldBuff, SkillTreeType.gold);

    public static int ReturnSumExpDrop(int level) => Sweep(level, enemy => enemy.exp, Mode.expBuff, SkillTreeType.exp);

    static Enemy EnemyRow(int idEnemy) => Manager.enemyInfo.lstEnemy[idEnemy];

    /// <summary>
    /// Needs the bands in rising order, as the last one reached wins: with bands from 1, 6, 11 and
    /// 21, level 12 takes the rate of 11.
    /// </summary>
    static float BandRate(IncreaseStateOfEnemy[] bands, int level) =>
        (Array.FindLast(bands, band => band.level <= level) ?? bands[^1]).rate;

    static int Grow(float value, float modeShare, Func<int, float> rateAt, int levelGame, int roundSurvival)
    {
        value += value * modeShare;
        foreach (int level in LevelsGained(levelGame))
            value += value * rateAt(level);
        // Growth starts at 15% and falls a point a round to 5%, where it stays from the eleventh
        // round on.
        for (int round = 0; round < roundSurvival; round++)
            value += value * Math.Max((FirstRoundPercent - round) / 100f, LeastRoundGrowth);
        // Fractions are kept until here: 100 attack on normal at level 2 after one round goes
        // through 115, 126.5 and 145.475 to 145.
        return (int)value;
    }

    /// <summary>
    /// Each share is taken from the same value and rounded by itself, so they add up without
    /// compounding: 100 with 0.15 and 0.1 gives 125.
    /// </summary>
    static int WithShares(int value, float skillTree, float mode, float video) =>
        value + Round(skillTree * value) + Round(mode * value) + Round(video * value);

    static int Sweep(int level, Func<Enemy, int> worth, float modeShare, SkillTreeType node)
    {
        float sum = 0;
        foreach (int value in Manager.levelGame_Json.lstLevelGame[level - 1].EnemyIds.Select(EnemyRow).Select(worth))
            sum += modeShare * value + value + SkillTreeRate(node) * value;
        // Rounded once for the whole level: two enemies worth 10 with a share of 0.15 give 23,
        // where rounding each would give 24.
        return Round(sum);
    }
}
