/*
 * Holds the shop's fixed offers as static tables: gold, item and gem packs, VIP tiers and the
 * starter pack. PacksOf picks the pack table for a shop tab. The records keep localisation terms
 * rather than finished texts and look them up on each read, so these tables can be built without
 * any translation at hand.
 */
using static Cindermarch.Game.GameData.ProductId;

namespace Cindermarch.Game.GameData;

// The shop's packs and the VIP tiers.
public static partial class Data
{
    /// <summary>
    /// Packs may share a term and a product id, as those of 80,000 and 150,000 do, so only the
    /// number tells such a pair apart.
    /// </summary>
    public static readonly IAPItem_Data[] iAPIte_Golds =
    [
        new("Pack/gold_shiny", 10_000, GoldPile),
        new("Pack/gold_lots", 30_000, GoldPile),
        new("Pack/gold_pot", 80_000, GoldPot),
        new("Pack/gold_pot", 150_000, GoldPot),
        new("Pack/gold_chest", 200_000, GoldChest),
        new("Pack/gold_chest", 500_000, GoldChest),
    ];

    public static readonly IAPItem_Data[] iAPIte_Items =
    [
        new("Pack/stamina", 20, Stamina),
        new("Pack/stamina", 100, Stamina),
        new("Pack/ticket", 5, Ticket),
        new("Pack/ticket_big", 20, Ticket),
        new("Pack/material", 20, Material),
        new("Pack/material_big", 100, Material),
    ];

    public static readonly IAPItem_Data[] iAPIte_Gems =
    [
        new("Pack/gem_shiny", 20, Gems1),
        new("Pack/gem_lots", 50, Gem),
        new("Pack/gem_pot", 100, Gems2),
        new("Pack/gem_pot", 200, Gems3),
        new("Pack/gem_chest", 500, Gems4),
        new("Pack/gem_chest", 5000, Gems5),
    ];

    /// <summary>
    /// The tier also ends the localisation keys of the bonus texts, so a new tier needs terms with
    /// its number.
    /// </summary>
    public static readonly VipShop_Data[] vipShop_Data =
    [
        new(0, "Meika", day: 30, goldBuff: 30, expBuff: 30, gold: 50_000, sweep: 10, Vip1),
        new(1, "Daimyo", day: 30, goldBuff: 50, expBuff: 50, gold: 200_000, sweep: 20, Vip2),
        new(2, "Shogun", day: 30, goldBuff: 100, expBuff: 100, gold: 500_000, sweep: 50, Vip3),
    ];

    public static readonly Pack_Data[] staterPack_Datas =
        [new(GlovesFragment, 20), new(ArmorFragment, 20), new(Gold, 100_000), new(Gem, 20), new(Material, 30)];

    /// <summary>
    /// Any tab other than gold and item gets the gems. The caller receives the shared array itself,
    /// so writing to an element would change the shop everywhere.
    /// </summary>
    public static IAPItem_Data[] PacksOf(ShopIAPState tab) =>
        tab switch { ShopIAPState.gold => iAPIte_Golds, ShopIAPState.item => iAPIte_Items, _ => iAPIte_Gems };
}

/// <summary>One pack of the shop.</summary>
public sealed record IAPItem_Data(string nameTerm, int number, int idProduct)
{
    public string name => Localisation.Get(nameTerm);
}

/// <summary>One VIP tier: how long it runs, its bonuses in percent, and the gold and tickets that come with it.</summary>
public sealed record VipShop_Data(
    int tier, string name, int day, int goldBuff, int expBuff, int gold, int sweep, int idProduct)
{
    public string dayName => Localisation.Get("VIP/ui_day");
    /// <summary>
    /// Tier 1 reads "VIP/ui_gold_1", whereas the day text is the same term for all tiers.
    /// </summary>
    public string goldBuffName => Localisation.Get("VIP/ui_gold_" + tier);
    public string expBuffName => Localisation.Get("VIP/ui_exp_" + tier);
}

/// <summary>One item of the starter pack.</summary>
public sealed record Pack_Data(int idProduct, int number);
