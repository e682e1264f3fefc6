namespace Cindermarch.Game.GameData.Balances;

/// <summary>The numbers that the menus show. They mirror the saved records, and only labels read them.</summary>
public static class Money
{
    public static readonly Balance levelHero = new();
    public static readonly Balance gold = new();
    public static readonly Balance gem = new();
    public static readonly Balance lvAtk = new();
    public static readonly Balance lvDef = new();
    public static readonly Balance lvHP = new();
    public static readonly Balance atk = new();
    public static readonly Balance def = new();
    public static readonly Balance hp = new();
    public static readonly Balance stamina = new();
    public static readonly Balance ticket = new();
    public static readonly Balance material = new();

    public static Balance LevelOf(StatsState stat) => stat.Pick(lvAtk, lvDef, lvHP);

    public static Balance ValueOf(StatsState stat) => stat.Pick(atk, def, hp);
}

/// <summary>One shown number.</summary>
public sealed class Balance
{
    /// <summary>Raised on every set, also when the value stays the same.</summary>
    public readonly Signal<int> OnChange = new();

    public void Set(int value) => OnChange.Raise(value);
}
