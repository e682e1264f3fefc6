namespace Cindermarch.Game.GameData;

/// <summary>Chooses among the twin fields that records keep for each stat and each piece of equipment.</summary>
public static class Picks
{
    public static T Pick<T>(this StatsState stat, T atk, T def, T hp) => stat switch
    {
        StatsState.atk => atk,
        StatsState.def => def,
        StatsState.hp => hp,
        _ => throw new ArgumentOutOfRangeException(nameof(stat)),
    };

    public static T Pick<T>(this EquipmentType type, T weapon, T armor, T shoes, T gloves) => type switch
    {
        EquipmentType.weapon => weapon,
        EquipmentType.armor => armor,
        EquipmentType.shoes => shoes,
        EquipmentType.gloves => gloves,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
