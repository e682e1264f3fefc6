using static Cindermarch.Game.GameData.Names.ProductId;

namespace Cindermarch.Game.GameData.Formulas;

// What time alone brings: the calendar, the spin, stamina and material.
public static partial class Data
{
    public static readonly DayDailyReward_Data[] rewardOfDailyReward =
    [
        new(1, Gold, 5000), new(2, Gold, 10_000), new(3, Stamina, 10), new(4, Ticket, 5),
        new(5, WeaponFragment, 15), new(6, Material, 4), new(7, Gem, 10),

        new(8, Gold, 20_000), new(9, Gold, 30_000), new(10, Stamina, 15), new(11, Ticket, 10),
        new(12, ArmorFragment, 15), new(13, Material, 6), new(14, Gem, 15),

        new(15, Gold, 50_000), new(16, Gold, 70_000), new(17, Stamina, 20), new(18, Ticket, 10),
        new(19, ShoesFragment, 15), new(20, Material, 8), new(21, Gem, 20),

        new(22, Gold, 100_000), new(23, Gold, 150_000), new(24, Stamina, 25), new(25, Ticket, 15),
        new(26, GlovesFragment, 15), new(27, Material, 10), new(28, Gem, 30),
    ];

    public static readonly Spin_Data[] spin_Datas =
    [
        new(0, "1 stamina", Stamina, 1),
        new(1, "5 ticket", Ticket, 5),
        new(2, "2 material", Material, 2),
        new(3, "2 gem", Gem, 2),
        new(4, "200 gold", GoldPot, 200, isMultiplyLevel: true),
        new(5, "500 gold", GoldChest, 500, isMultiplyLevel: true),
        new(6, "1 ticket", Ticket, 1),
        new(7, "5 stamina", Stamina, 5),
    ];

    public static readonly StaminaBuff_Data staminaBuff_Data = new(maxStamina: 5, second: 900, idProduct: Stamina);

    public static readonly MaterialCollect_Data materialCollect_Data = new(
        timeSecond: 3600,
        idProduct: Material,
        numSlotMaterialDefault: 2,
        priceUnlockMaterial: new(price: [20, 20, 20], idProduct: [Gem, Gem, Gem]));
}

/// <summary>One cell of the login calendar.</summary>
public sealed record DayDailyReward_Data(int day, int idProduct, int number);

/// <summary>One slot of the wheel; some pay their number once for each hero level.</summary>
public sealed record Spin_Data(int id, string name, int idProduct, int number, bool isMultiplyLevel = false);

/// <summary>Stamina regenerates up to its maximum, a point every <paramref name="second"/> seconds.</summary>
public sealed record StaminaBuff_Data(int maxStamina, int second, int idProduct);

/// <summary>The collector makes a unit every <paramref name="timeSecond"/> seconds until its slots are full.</summary>
public sealed record MaterialCollect_Data(
    int timeSecond, int idProduct, int numSlotMaterialDefault, PriceUnlockMaterial_Data priceUnlockMaterial);

/// <summary>The price of each extra collector slot.</summary>
public sealed record PriceUnlockMaterial_Data(int[] price, int[] idProduct);
