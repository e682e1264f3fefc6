/*
 * Pins the numbers behind stats, prices, damage, enemies, drops and stars. The tests set the hero,
 * mode, level or video flags on Manager before the calls whose results depend on them. Where an
 * expected value is an exact integer, the rounding is part of what is tested. Random results are
 * drawn many times and judged by the values or the counts that turn up.
 */
namespace Cindermarch.Tests.Game.GameData;

public sealed class CalculatorTests : RulesTest
{
    /// <summary>
    /// In the defence rows the rise is rounded, not the sum: 15 gains 1.5, taken as 2, and 25 gains
    /// 2.5, also taken as 2, while 5 gains 0.5, taken as 0.
    /// </summary>
    [Theory]
    [InlineData(100, 1, StatsState.atk, 100)]
    [InlineData(100, 5, StatsState.atk, 175)]
    [InlineData(200, 6, StatsState.hp, 308)]
    [InlineData(5, 2, StatsState.def, 5)]
    [InlineData(15, 2, StatsState.def, 17)]
    [InlineData(25, 2, StatsState.def, 27)]
    public void Stats_compound_with_halves_rounded_to_even(int baseValue, int level, StatsState stat, int expected) =>
        Assert.Equal(expected, Calculator.TempOfUpgradeStats(baseValue, level, stat));

    [Fact]
    public void Prices_sum_the_first_band_that_holds_each_level()
    {
        // Each price is a running total: level 4 costs 50 + 100 + 100 + 200 = 450.
        Assert.Equal([50, 150, 250, 450, 650, 900, 1150, 1400, 1700, 2000],
            Enumerable.Range(1, 10).Select(Calculator.TempPriceUpgrade));
        // A band edge lies between 1301 and 1302, where the price goes from 5000 to 7000.
        Assert.Equal([2200, 2500, 5000, 7000], new[] { 255, 355, 1301, 1302 }.Select(Calculator.PriceUpgradeHero));
    }

    [Fact]
    public void Final_stats_take_a_heros_own_equipment_and_the_equipped_heros_tree()
    {
        Manager.tempHeroStats.lstStatsOfHero[1] = new HeroStats(115, 100, 1000);
        // Hero is the equipped one, at index 0, while the stats are asked for hero 1. The tree
        // goes on the first and the gear on the second, so taking either from the wrong hero
        // changes the sums.
        Hero.skillTree.skill = [3, 0, 0, 0, 0, 4];
        var worn = Saved.lstHeroInfo[1].equipments;
        worn.weapon.level = 2;
        worn.armor.level = 3;
        worn.shoes.level = 1;
        worn.gloves.level = 2;
        Assert.Equal(new HeroStats(123, 106, 1070), HeroStats.Of(stat => Calculator.ReturnPlayerStat(1, stat)));
    }

    [Fact]
    public void Damage_tables_follow_the_attack_except_on_trial()
    {
        Assert.Equal([450, 312, 1187, 212, 37, 5000], Calculator.ReturnPlayerDamageSkill(2, 75, 6));
        Assert.Equal([75, 112], Calculator.ReturnPlayerDamageNormalAtk(75, [1, 1.5f]));

        Manager.ChangeGameType(GameType.trial);
        // The unlock levels come from the hero table, so editing them there does not break these
        // figures. The attack of 75 plays no part in them.
        int[] unlock = Manager.heroInfo.lstHero[1].levelUnlockSkill;
        Assert.Equal([2300 - unlock[0], 2500 - unlock[1], 4500 - unlock[2], 1200, 500, 4000],
            Calculator.ReturnPlayerDamageSkill(1, 75, 6));
        Manager.gameInfo.isWatchVideoIncreaseDamage = true;
        // 1320 / 1.2 is an attack of 1100 in place of the 75 passed in. The enemy below still gets
        // 75 × 1.2 = 90.
        Assert.Equal([1320], Calculator.ReturnPlayerDamageNormalAtk(75, [1.2f]));
        // ReturnEnemyDamage hands its result back by writing into this array.
        int[] enemy = new int[1];
        Calculator.ReturnEnemyDamage(75, [1.2f], enemy);
        Assert.Equal([90], enemy);
    }

    [Fact]
    public void Random_draws_cover_exactly_their_ranges()
    {
        // With 300 draws, missing one of five equally likely values is all but impossible, so the
        // distinct sorted list shows the whole range.
        static int[] Outcomes(Func<int> draw) => [.. Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order()];

        Assert.Equal([94, 95, 96, 97], Outcomes(() => Calculator.ReturnDamageEnd(100, 15)));
        Assert.Equal([1], Outcomes(() => Calculator.ReturnDamageEnd(3, 40)));
        Assert.Equal([1, 2, 3, 4, 5], Outcomes(Calculator.ReturnNumGold));
        Manager.ChangeModeGameState(ModeGameState.survival);
        Assert.Equal([1, 2], Outcomes(Calculator.ReturnNumGold));

        int Criticals(AttackType type) =>
            Enumerable.Range(0, 2000).Count(_ => Calculator.ReturnDamageStateOfAttackPlayer(type));
        // The bounds allow 80 either side of 800, which is 40 percent of the 2000 draws.
        Assert.InRange(Criticals(AttackType.normalAttack), 720, 880);
        Assert.Equal(0, Criticals(AttackType.skill));
    }

    [Theory]
    [InlineData(ModeState.easy, 1, 0, 100, 100)]
    [InlineData(ModeState.hard, 3, 0, 157, 242)]
    [InlineData(ModeState.easy, 6, 0, 158, 161)]
    [InlineData(ModeState.easy, 1, 2, 131, 131)]
    [InlineData(ModeState.easy, 1, 12, 298, 298)]
    public void Enemies_grow_with_mode_level_and_round(ModeState mode, int level, int round, int attack, int hp)
    {
        // Bases of 100 make the results read as percentages: an attack of 157 is a rise of 57
        // percent.
        Manager.enemyInfo.lstEnemy[0] = Manager.enemyInfo.lstEnemy[0] with { attack = 100, hp = 100 };
        Manager.modeState = mode;
        var stats = Manager.SetTempEnemyStats(0, level, round);
        Assert.Equal((attack, hp), (stats.atk, stats.hp));

        // Stats stay cached for an enemy id: asking for level 40 gives the same object back until
        // the cache is cleared.
        Assert.Same(stats, Manager.SetTempEnemyStats(0, 40, 0));
        Manager.ClearTempEnemyStats();
        Assert.NotEqual(stats, Manager.SetTempEnemyStats(0, 40, 0));
    }

    [Fact]
    public void The_gold_and_experience_shares_wait_for_their_videos()
    {
        Manager.enemyInfo.lstEnemy[0] = Manager.enemyInfo.lstEnemy[0] with { gold = 10 };
        (int, int) Kill() => (Calculator.ReturnGoldOfEnemy(0, 3), Calculator.ReturnExpPlayerDropped(25));

        Manager.gameInfo.isWatchVideoIncreaseGold = Manager.gameInfo.isWatchVideoIncreaseExp = true;
        // Level 3 turns 10 gold into 12 without a video, as the second check shows, and the video
        // share makes it 13.
        Assert.Equal((13, 27), Kill());
        Manager.ResetGameInfo();
        Assert.Equal((12, 25), Kill());
    }

    [Fact]
    public void The_skill_tree_and_the_mode_reach_clock_cooldowns_and_sweeps()
    {
        // Taken before the mode and the tree change, as the base for the ratios below.
        var level = Manager.levelGame_Json.lstLevelGame[0];
        var (gold, exp) = (Calculator.ReturnSumGoldDrop(1), Calculator.ReturnSumExpDrop(1));
        Assert.Equal(level.EnemyIds.Sum(id => Manager.enemyInfo.lstEnemy[id].gold), gold);

        Manager.curLevelGame = 1;
        Manager.modeState = ModeState.hard;
        Hero.skillTree.skill = [0, 20, 20, 10, 20, 0];
        Assert.Equal(level.timeOfGame * 2, Calculator.ReturnTimeGame());
        Assert.Equal(6, Calculator.ReturnTimeCoolDownSkill(10), precision: 4);
        Assert.Equal(gold * 1.5, Calculator.ReturnSumGoldDrop(1), tolerance: 0.5);
        Assert.Equal(exp * 1.5, Calculator.ReturnSumExpDrop(1), tolerance: 0.5);
    }

    [Theory]
    [InlineData(50, 3)]
    [InlineData(49, 2)]
    public void Half_health_earns_the_third_star(int hp, int stars) =>
        Assert.Equal(stars, Calculator.ReturnStar(1, 100, hp, 100));
}
