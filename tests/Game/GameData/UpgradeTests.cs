/*
 * Drives the upgrades that spend gold, points or items, and the experience that raises a hero's
 * level. Each test stocks Hero and Saved, calls Manager, then checks the returned result, what was
 * spent, and the toast or popup that explains a refusal. Calculator supplies expected prices and
 * stats, so those checks follow the game's own formulas.
 */
namespace Cindermarch.Tests.Game.GameData;

public sealed class UpgradeTests : RulesTest
{
    [Fact]
    public void Experience_carries_over_several_levels_and_stops_short_of_a_full_bar_at_the_top()
    {
        // The sum fills levels 1, 2 and 3 exactly, so the hero reaches level 4 and the extra 5
        // remains as current experience.
        Assert.True(Manager.SetExp(Enumerable.Range(1, 3).Sum(Calculator.ReturnExpPlayer) + 5, 0));
        Assert.Equal((4, 4, 5, Calculator.ReturnExpPlayer(4)),
            (Hero.levelHero, Hero.pointSkillTree, Hero.curExp, Hero.maxExp));
        Assert.Equal(4, Manager.missionDaily.achievements_Parent[AchievementId.LevelHero].number);

        Manager.SetExp(int.MaxValue, 0);
        // The hero is already at the top, so no level is gained. Experience rests one below the
        // maximum, and even a direct HeroLevelUp changes nothing.
        Assert.False(Manager.SetExp(int.MaxValue, 0));
        Manager.HeroLevelUp(0);
        Assert.Equal((Manager.MaxLevelHero, Hero.maxExp - 1), (Hero.levelHero, Hero.curExp));
    }

    [Theory]
    [InlineData(StatsState.atk, BalanceType.Atk)]
    [InlineData(StatsState.def, BalanceType.Def)]
    [InlineData(StatsState.hp, BalanceType.HP)]
    public void A_stat_upgrade_gives_the_promised_bonus_and_stops_at_the_hero_level(StatsState stat, BalanceType shown)
    {
        (Hero.levelHero, Saved.gold) = (2, 1000);
        // The label is fetched before the upgrade, so the check below proves that its text is
        // refreshed.
        var label = LabelOf(shown);
        // The promise is read before upgrading, because the upgrade changes both the stat and its
        // next bonus.
        int promised = Calculator.ReturnPlayerStat(0, stat) + Calculator.ReturnPlayerBonus(0, stat);
        Assert.True(Manager.CheckShowRedPoint(RedPointType.upgradeHero));

        Assert.True(Manager.UpgradeStat(stat, 0));
        // The first step costs 50, taking 1000 to 950, and the next would cost 150. Gold suffices
        // for that too, so the refusal below comes from the hero's level of 2.
        Assert.Equal((950, 150, $"{promised}"), (Saved.gold, Calculator.ReturnPriceUpgrade(0, stat), label.Text));

        Assert.False(Manager.UpgradeStat(stat, 0));
        Assert.Equal((950, Localisation.Get(TermPath.levelUpHero)), (Saved.gold, TakeToast()));
    }

    [Fact]
    public void A_gate_opens_only_when_its_level_is_passed_in_its_mode()
    {
        // Picks the first health gate that needs hard mode. Its level number counts from 1, hence
        // the minus one for the list index.
        var gate = Manager.logicUpgradeHero.lstHp.First(row => !row.isNormal);
        var level = Saved.lstLevelInfo[gate.lvGameNeedPass - 1];
        Hero.levelHero = 100;
        // One step below the gate, so the next upgrade meets it. The high hero level and ample
        // gold keep other refusals out of the way.
        Hero.hp.level = gate.lvHero - 1;
        Saved.gold = 1_000_000;
        level.isPassModeNormal = true;

        Assert.False(Manager.UpgradeStat(StatsState.hp, 0));
        Assert.Contains(Localisation.Get("All/btn_hard"), TakeToast());
        level.isPassModeHard = true;
        Assert.True(Manager.UpgradeStat(StatsState.hp, 0));
    }

    [Fact]
    public void A_video_pays_the_missing_gold_three_times_a_day_and_then_the_shop_is_offered()
    {
        Hero.levelHero = 10;
        for (int video = 0; video < 3; video++)
        {
            // A video is readied in each round, before the offer that plays it.
            AdsManager.instance.InitVideo();
            Game.Wait(0.2f);
            // Starting from 20 rather than nothing shows that only the shortfall is paid: for a
            // price of 50 the video adds 30, and the upgrade then leaves exactly 0.
            Saved.gold = 20;
            Assert.False(Manager.UpgradeStat(StatsState.atk, 0));
            Assert.Contains(Utilss.ColorText($"{3 - video}", "#FFFB9B") + "/", Ui.Content);
            Ui.Accept();
            Game.WaitUntil(() => Saved.gold > 20);
            Assert.True(Manager.UpgradeStat(StatsState.atk, 0));
            Assert.Equal(0, Saved.gold);
        }

        // The fourth shortage of the day finds no videos left, so a question opens, and accepting
        // it leads to the gold shop.
        Manager.UpgradeStat(StatsState.atk, 0);
        Ui.Accept();
        Assert.Equal(["video", "video", "video", "question", "shop gold"], Ui.Opened);
    }

    [Fact]
    public void A_skill_node_needs_room_a_point_and_gold()
    {
        // Each attempt asks for 1 point and 200 gold.
        bool Upgrade(SkillTreeType node) => Manager.UpgradeSkillTree(0, node, 1, 200);

        // At 20 the node is full, and that is reported before the lack of gold.
        Hero.skillTree.skill[(int)SkillTreeType.hp] = 20;
        Assert.False(Upgrade(SkillTreeType.hp));
        Assert.Equal(Localisation.Get(TermPath.maxLv), TakeToast());
        Assert.False(Upgrade(SkillTreeType.atk));
        Assert.Equal(["question"], Ui.Opened);

        Manager.AddGold(500);
        Assert.True(Upgrade(SkillTreeType.atk));
        // With 300 gold left but the only point spent, the refusal now names the point.
        Assert.False(Upgrade(SkillTreeType.atk));
        Assert.Equal(Localisation.Get(TermPath.notEnoughPoint), TakeToast());
        Assert.Equal((300, 0, 1), (Saved.gold, Hero.pointSkillTree, Calculator.ReturnLvOfSkillTree(SkillTreeType.atk)));
    }

    /// <summary>
    /// The full price is 8000 gold, 8 gems, 16 material and 40 fragments. Each row falls one short
    /// at the next step of that order; the first lacks everything yet names only gold. Fragments
    /// lead to a toast instead of a shop.
    /// </summary>
    [Theory]
    [InlineData(7999, 0, 0, 0, "shop gold")]
    [InlineData(8000, 7, 0, 0, "shop gem")]
    [InlineData(8000, 8, 15, 0, "shop item")]
    [InlineData(8000, 8, 16, 39, null)]
    public void Equipment_names_the_first_thing_lacking_and_takes_nothing(
        int gold, int gem, int material, int fragments, string? shop)
    {
        StockForShoes(gold, gem, material, fragments);
        Assert.False(Manager.CheckShowRedPoint(RedPointType.upgradeEquipment));
        // A rate of 100 rules out bad luck, so NotPaid can only come from the missing goods.
        Assert.Equal(UpgradeResult.NotPaid, Manager.UpgradeEquipment(EquipmentType.shoes, 100));
        Assert.Equal([fragments, material, gem, gold], HeldForShoes());

        if (shop is null)
            Assert.Equal(Localisation.Get(TermPath.notEnoughFragment), TakeToast());
        else
            Ui.Accept();
        Assert.Equal(shop, Ui.Opened.LastOrDefault());
    }

    [Theory]
    [InlineData(100, UpgradeResult.Upgraded, 4)]
    [InlineData(0, UpgradeResult.Failed, 3)]
    public void An_equipment_attempt_costs_the_same_whether_it_succeeds_or_not(int rate, UpgradeResult result, int level)
    {
        StockForShoes(8000, 8, 16, 40);
        Assert.True(Manager.CheckShowRedPoint(RedPointType.upgradeEquipment));
        // The rate shown to the player is 85, but the test passes its own 100 or 0 to make the
        // outcome certain.
        Assert.Equal(85, Calculator.ReturnRateSuccessWhenUpgrade(EquipmentType.shoes));
        Assert.Equal(result, Manager.UpgradeEquipment(EquipmentType.shoes, rate));
        // Relaunching before the checks proves that the payment and the level were saved, also
        // after a failure.
        Relaunch();
        Assert.Equal([0, 0, 0, 0], HeldForShoes());
        Assert.Equal(level, Hero.equipments.shoes.level);
    }

    [Fact]
    public void Each_hero_wears_the_looks_of_its_own_equipment()
    {
        var worn = Saved.lstHeroInfo[1].equipments;
        (worn.weapon.level, worn.armor.level, worn.shoes.level) = (6, 5, 1);
        // The looks come in the order weapon, armor, shoes, gloves. Hero 0 keeps the first look of
        // each, so the levels set on hero 1 do not leak across.
        Assert.Equal(["v3", "armor_2", "shoes_2", "gloves_1"], Manager.ReturnSkinInfo(1));
        Assert.Equal(["v1", "armor_1", "shoes_1", "gloves_1"], Manager.ReturnSkinInfo(0));
    }

    static void StockForShoes(int gold, int gem, int material, int fragments)
    {
        // The prices in the tests above belong to shoes of level 3, so changing this level changes
        // them too.
        Hero.equipments.shoes.level = 3;
        (Saved.gold, Saved.gem) = (gold, gem);
        (Saved.items.material.number, Saved.items.shoesFragment.number) = (material, fragments);
    }

    /// <summary>
    /// Amounts follow the value order of InventoryState, here fragments, material, gems, gold.
    /// Reordering or extending that enum breaks the expected arrays.
    /// </summary>
    static int[] HeldForShoes() =>
        Array.ConvertAll(Enum.GetValues<InventoryState>(), kind => Manager.Held(kind, EquipmentType.shoes));
}
