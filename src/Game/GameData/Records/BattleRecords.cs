namespace Struct_Json;

/// <summary>What carries over into the coming battle. Never saved.</summary>
public sealed class GameInfo
{
    public const int Won = 1;
    public const int Lost = 2;

    /// <summary><see cref="Won"/> or <see cref="Lost"/>; 0 until a story battle has ended.</summary>
    public int resultOfPreviorGame;
    public bool isWatchVideoIncreaseDamage;
    public bool isWatchVideoIncreaseExp;
    public bool isWatchVideoIncreaseGold;
}

/// <summary>One number for each stat of a hero: its upgraded value, or the price of its next upgrade.</summary>
public sealed record HeroStats(int atk, int def, int hp)
{
    public int this[StatsState stat] => stat.Pick(atk, def, hp);

    public static HeroStats Of(Func<StatsState, int> value) =>
        new(value(StatsState.atk), value(StatsState.def), value(StatsState.hp));
}

/// <summary>Each hero's base stats at its upgrade levels, by hero id.</summary>
public sealed record HeroStats_Struct(List<HeroStats> lstStatsOfHero);

/// <summary>The price of each hero's next upgrades, by hero id.</summary>
public sealed record PriceUpgradeHero_Struct(List<HeroStats> lstPriceUpgradeHero);

/// <summary>One kind of enemy, scaled for the battle at hand.</summary>
public sealed record EnemyStats(int idEnemy, int atk, int hp, int gold);

/// <summary>A level item and its carrier, by that enemy's place in the level's order of spawning.</summary>
public sealed record InfoItemDrop(int idItem, int idEnemyContainItemInWave);

/// <summary>How many of one product were picked up in a level.</summary>
public sealed class ItemPicked_Struct(int idItem, int number)
{
    public readonly int idItem = idItem;
    public int number = number;
}
