namespace Cindermarch.Game.GameData.Formulas;

/// <summary>The game's formulas. This part gives a hero's stats and the prices of its upgrades.</summary>
public static partial class Calculator
{
    const int FirstUpgradePrice = 50;
    const int SuccessLostPerLevel = 5;

    static DataManager Manager => DataManager.instance;

    public static int ReturnLvOfSkillTree(SkillTreeType type) => Manager.CurrentHero.skillTree.skill[(int)type];

    public static float PercentUpgradeStats(int level, StatsState stat)
    {
        var band = UpgradeBand(level);
        return stat.Pick(band.percentAtk, band.percentDef, band.percentHP);
    }

    public static int PriceUpgradeHero(int level) => UpgradeBand(level).price;

    /// <summary>A base stat compounded through every upgrade up to a level.</summary>
    public static int TempOfUpgradeStats(int baseValue, int level, StatsState stat) =>
        LevelsGained(level).Aggregate(baseValue, (value, step) => value + Round(PercentUpgradeStats(step, stat) * value));

    /// <summary>The price of the upgrade that follows a level.</summary>
    public static int TempPriceUpgrade(int level) => FirstUpgradePrice + LevelsGained(level).Sum(PriceUpgradeHero);

    public static int ReturnPriceUpgrade(int a_idHero, StatsState stat) =>
        Manager.tempPriceUpgradeHero.lstPriceUpgradeHero[a_idHero][stat];

    public static int ReturnPriceUpgradeAttack(int a_idHero) => ReturnPriceUpgrade(a_idHero, StatsState.atk);

    /// <summary>What the next upgrade adds to a stat.</summary>
    public static int ReturnPlayerBonus(int a_idHero, StatsState stat)
    {
        int next = Manager.game_Json.lstHeroInfo[a_idHero].Stat(stat).level + 1;
        return Round(PercentUpgradeStats(next, stat) * Manager.tempHeroStats.lstStatsOfHero[a_idHero][stat]);
    }

    /// <summary>The stat a hero fights with: upgrades, its own equipment and the equipped hero's skill tree.</summary>
    public static int ReturnPlayerStat(int a_idHero, StatsState stat)
    {
        int value = Manager.tempHeroStats.lstStatsOfHero[a_idHero][stat];
        var worn = Manager.game_Json.lstHeroInfo[a_idHero].equipments;
        int Tree(SkillTreeType node) => Round(SkillTreeRate(node) * value);
        int Piece(EquipmentType type) => Round(Data.inventory_Data.PercentBuff(type) * (value * worn[type].level));

        return value + stat switch
        {
            StatsState.atk => Tree(SkillTreeType.atk) + Piece(EquipmentType.weapon),
            StatsState.def => Piece(EquipmentType.armor),
            _ => Tree(SkillTreeType.hp) + Piece(EquipmentType.shoes) + Piece(EquipmentType.gloves),
        };
    }

    public static int ReturnPlayerAttack(int a_idHero) => ReturnPlayerStat(a_idHero, StatsState.atk);
    public static int ReturnPlayerDefence(int a_idHero) => ReturnPlayerStat(a_idHero, StatsState.def);
    public static int ReturnPlayerHP(int a_idHero) => ReturnPlayerStat(a_idHero, StatsState.hp);

    /// <summary>The gold that raises a skill-tree node from this level to the next.</summary>
    public static int ReturnPriceUpgradeSkill(int level) => Data.priceUpgradeSkill_Datas[level].price;

    /// <summary>One of the four costs of the next upgrade of the equipped hero's piece.</summary>
    public static int ReturnNumberOfInventory(InventoryState state, EquipmentType type)
    {
        int unit = state switch
        {
            InventoryState.fragment => Data.inventory_Data.numFragment,
            InventoryState.material => Data.inventory_Data.numMaterial,
            InventoryState.gem => Data.inventory_Data.numGem,
            _ => Data.inventory_Data.priceGold,
        };
        return unit * (Manager.CurrentHero.equipments[type].level + 1);
    }

    /// <summary>The chance, in percent, that the next upgrade of the equipped hero's piece succeeds.</summary>
    public static int ReturnRateSuccessWhenUpgrade(EquipmentType type) =>
        Math.Clamp(100 - SuccessLostPerLevel * Manager.CurrentHero.equipments[type].level, 0, 100);

    public static int ReturnExpPlayer(int level) => Manager.levelExp_Json.lstLevelUpgrade[level - 1].exp;

    public static float ReturnValueFillAmountExp() => (float)Manager.CurrentHero.curExp / Manager.CurrentHero.maxExp;

    static PriceUpgradeHero_Data UpgradeBand(int level) =>
        Array.Find(Data.priceUpgradeHero, band => band.minLevel <= level && level <= band.maxLevel)
        ?? Data.priceUpgradeHero[^1];

    static float SkillTreeRate(SkillTreeType node) => Data.skillTreeBuff_Data[node] * ReturnLvOfSkillTree(node);

    /// <summary>Every level reached on the way from level 1 to this one.</summary>
    static IEnumerable<int> LevelsGained(int level) => Enumerable.Range(2, Math.Max(0, level - 1));

    // The balance is tuned to single precision, with halves going to the even neighbour.
    static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
