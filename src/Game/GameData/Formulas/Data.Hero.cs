namespace Cindermarch.Game.GameData.Formulas;

/// <summary>The balance values that are fixed in the program. This part holds a hero's ways of growing.</summary>
public static partial class Data
{
    /// <summary>A level belongs to the first band that holds it; the last band takes every level that none holds.</summary>
    public static readonly PriceUpgradeHero_Data[] priceUpgradeHero =
    [
        new(1, 3, 100, 0.15f, 0.1f, 0.1f),
        new(4, 5, 200, 0.15f, 0.1f, 0.1f),
        new(6, 8, 250, 0.12f, 0.1f, 0.05f),
        new(9, 12, 300, 0.12f, 0.05f, 0.05f),
        new(13, 19, 400, 0.1f, 0.05f, 0.05f),
        new(20, 30, 500, 0.1f, 0.05f, 0.05f),
        new(31, 44, 700, 0.05f, 0.03f, 0.05f),
        new(45, 62, 1000, 0.03f, 0.03f, 0.03f),
        new(63, 90, 1200, 0.02f, 0.03f, 0.03f),
        new(91, 150, 1500, 0.01f, 0.01f, 0.01f),
        new(151, 230, 1800, 0.01f, 0.01f, 0.01f),
        new(231, 354, 2200, 0.005f, 0.01f, 0.01f),
        new(255, 512, 2500, 0.002f, 0.01f, 0.01f),
        new(513, 702, 3000, 0.001f, 0.01f, 0.01f),
        new(703, 936, 4000, 0.0001f, 0.01f, 0.01f),
        new(937, 1301, 5000, 0.00001f, 0.01f, 0.01f),
        new(1301, 0, 7000, 0.000001f, 0.01f, 0.01f),
    ];

    public static readonly PriceUpgradeSkill_Data[] priceUpgradeSkill_Datas =
    [
        new(1, 200), new(2, 250), new(3, 300), new(4, 400), new(5, 500),
        new(6, 700), new(7, 1000), new(8, 1500), new(9, 2000), new(10, 3000),
        new(11, 5000), new(12, 7000), new(13, 10_000), new(14, 15_000), new(15, 20_000),
        new(16, 25_000), new(17, 30_000), new(18, 40_000), new(19, 50_000), new(20, 60_000),
    ];

    public static readonly SkillTreeBuff_Data skillTreeBuff_Data =
        new(atk: 0.01f, gold: 0.01f, coolDownSkill: 0.02f, exp: 0.02f, timeGame: 0.05f, hp: 0.01f);

    public static readonly Inventory_Data inventory_Data = new(
        numFragment: 10, numMaterial: 4, numGem: 2, priceGold: 2000,
        equipment_MaxLv: new(10, 10, 10, 10),
        percentBuffOfWeapon: 0.02f, percentBuffOfArmor: 0.02f, percentBuffOfShoes: 0.01f, percentBuffOfGloves: 0.01f);

    public static readonly FreeEveryDay_Data freeEveryDay_Data = new(maxTimesFreeUpgradeHeroAfterWatchVideo: 3);
}

/// <summary>A band of stat upgrade levels: each level in it adds this much to the price and to the stat.</summary>
public sealed record PriceUpgradeHero_Data(
    int minLevel, int maxLevel, int price, float percentAtk, float percentDef, float percentHP);

/// <summary>The gold it takes to raise a skill-tree node to a level.</summary>
public sealed record PriceUpgradeSkill_Data(int level, int price);

/// <summary>The share that each level of a skill-tree node is worth.</summary>
public sealed record SkillTreeBuff_Data(float atk, float gold, float coolDownSkill, float exp, float timeGame, float hp)
{
    public float this[SkillTreeType node] => node switch
    {
        SkillTreeType.atk => atk,
        SkillTreeType.gold => gold,
        SkillTreeType.coolDownSkill => coolDownSkill,
        SkillTreeType.exp => exp,
        SkillTreeType.timeGame => timeGame,
        _ => hp,
    };
}

/// <summary>What each level of a piece of equipment costs and gives.</summary>
public sealed record Inventory_Data(
    int numFragment, int numMaterial, int numGem, int priceGold, Equipment_MaxLv equipment_MaxLv,
    float percentBuffOfWeapon, float percentBuffOfArmor, float percentBuffOfShoes, float percentBuffOfGloves)
{
    public float PercentBuff(EquipmentType type) =>
        type.Pick(percentBuffOfWeapon, percentBuffOfArmor, percentBuffOfShoes, percentBuffOfGloves);
}

/// <summary>The top level of each piece of equipment.</summary>
public sealed record Equipment_MaxLv(int weapon_MaxLv, int armor_MaxLv, int shoes_MaxLv, int gloves_MaxLv)
{
    public int this[EquipmentType type] => type.Pick(weapon_MaxLv, armor_MaxLv, shoes_MaxLv, gloves_MaxLv);
}

/// <summary>How many stat upgrades a day a video may pay for.</summary>
public sealed record FreeEveryDay_Data(int maxTimesFreeUpgradeHeroAfterWatchVideo);
