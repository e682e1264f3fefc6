/*
 * Checks the game's data tables against rules that editing them could break: the shape of the
 * story, the balance between hero and enemies, and the presence of each named picture and text.
 * The first two tests walk the same story levels and treat the ids in Bosses apart from other
 * enemies.
 */
namespace Cindermarch.Tests.Game.GameData;

public sealed class TableTests : RulesTest
{
    static readonly int[] Bosses = [6, 7, 8, 10];

    static List<LevelGame> Story => Manager.levelGame_Json.lstLevelGame;

    [Fact]
    public void The_story_has_ten_stages_that_end_in_a_boss_and_meets_new_enemies_one_at_a_time()
    {
        Assert.Equal(60, Story.Count);
        // This set is carried across levels, so their order matters. Add returns true only for an
        // id not seen before, which makes the Count below the number of newcomers in that level.
        var met = new HashSet<int>();
        Assert.All(Story, level =>
        {
            // Integer division groups six levels to a map: levels 1 to 6 give 0, level 7 gives 1
            // and level 60 gives 9.
            Assert.Equal((level.level - 1) / 6, level.idMap);
            Assert.Equal(level.level % 6 == 0, level.lstWaveGame[^1].EnemyIds.Any(Bosses.Contains));
            Assert.InRange(level.EnemyIds.Count(met.Add), 0, 1);
            Assert.All(level.lstModeItemDrop, mode => Assert.NotEmpty(mode.lstItemDrop));
        });
        Assert.Equal(Manager.enemyInfo.lstEnemy.Count, met.Count);
    }

    [Fact]
    public void A_hero_upgraded_to_the_story_level_keeps_pace_with_every_enemy() => Assert.All(Story, level =>
    {
        var hero = Manager.heroInfo.lstHero[0];
        int attack = Calculator.TempOfUpgradeStats(hero.attack, level.level, StatsState.atk);
        int hp = Calculator.TempOfUpgradeStats(hero.hp, level.level, StatsState.hp);
        Assert.All(level.EnemyIds.Distinct(), id =>
        {
            // Both divisions drop the remainder, so 250 health against 100 attack counts as 2
            // blows.
            var (blowsToKill, blowsToDie) = (
                Calculator.ReturnEnemyHP(id, level.level, 0) / attack,
                hp / Calculator.ReturnEnemyAttack(id, level.level, 0));
            Assert.InRange(blowsToKill, Bosses.Contains(id) ? 60 : 2, Bosses.Contains(id) ? 250 : 16);
            Assert.InRange(blowsToDie, 5, 30);
        });
    });

    [Fact]
    public void Every_picture_and_term_that_the_tables_name_exists()
    {
        var products = Manager.product_Json.lstProduct;
        // Product ids start at 0, so the count is one more than the last id. A product added after
        // Vorudazo must move this bound.
        Assert.Equal(ProductId.Vorudazo + 1, products.Count);
        // The picture itself is discarded, so a missing one fails the test only by throwing.
        Assert.All(
            products.Select(product => product.pathUI).Concat(Manager.heroInfo.lstHero.Select(hero => hero.pathUI)),
            name => Assets.Current.Picture(name));

        // The array is filled at once, so its lookups are done before MissingTerms is read.
        string[] texts =
        [
            .. products.Select(product => Localisation.Get(product.termPath)),
            .. Data.tips,
            .. Data.dailyMissions.Concat(Data.achievements)
                .SelectMany(mission => new[] { mission.missionName, mission.missionDes }),
            .. Data.vipShop_Data.SelectMany(tier => new[] { tier.dayName, tier.goldBuffName, tier.expBuffName }),
        ];
        Assert.DoesNotContain("", texts);
        Assert.Empty(Localisation.MissingTerms);
    }
}
