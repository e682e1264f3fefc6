/*
 * Lists what the shop offers: packs of gold, items and gems, the VIP tiers and the contents of the
 * starter pack. PacksOf leads from a shop tab to its table. The records hold amounts and product
 * ids but no prices, and they make their translated texts from the pack name or the tier number
 * when asked.
 */
using static Cindermarch.Game.GameData.Names.ProductId;

namespace Cindermarch.Game.GameData.Formulas;

// The shop's packs and the VIP tiers.
public static partial class Data
{
    /// <summary>
    /// The name is also the key of the translation: "Pot of Gold" becomes "Pack/Pot_of_Gold".
    /// Renaming a pack therefore needs a matching term, and two packs with one name share one text.
    /// </summary>
    public static readonly IAPItem_Data[] iAPIte_Golds =
    [
        new("Shiny Gold", 10_000, GoldPile),
        new("Lost of Gold", 30_000, GoldPile),
        new("Pot of Gold", 80_000, GoldPot),
        new("Pot of Gold", 150_000, GoldPot),
        new("Chest of Gold", 200_000, GoldChest),
        new("Chest of Gold", 500_000, GoldChest),
    ];

    public static readonly IAPItem_Data[] iAPIte_Items =
    [
        new("Stamina", 20, Stamina),
        new("Stamina", 100, Stamina),
        new("Ticket", 5, Ticket),
        new("Ticket Big", 20, Ticket),
        new("Material", 20, Material),
        new("Material Big", 100, Material),
    ];

    public static readonly IAPItem_Data[] iAPIte_Gems =
    [
        new("Shiny Gem", 20, Gems1),
        new("Lost of Gem", 50, Gem),
        new("Pot of Gem", 100, Gems2),
        new("Pot of Gem", 200, Gems3),
        new("Chest of Gem", 500, Gems4),
        new("Chest of Gem", 5000, Gems5),
    ];

    /// <summary>
    /// The tier equals the row's place and also completes the terms of the bonus texts. The length
    /// is in days here, while a saved Vip counts seconds, so 30 days correspond to 2,592,000.
    /// </summary>
    public static readonly VipShop_Data[] vipShop_Data =
    [
        new(0, "Meika", day: 30, goldBuff: 30, expBuff: 30, gold: 50_000, sweep: 10, Vip1),
        new(1, "Daimyo", day: 30, goldBuff: 50, expBuff: 50, gold: 200_000, sweep: 20, Vip2),
        new(2, "Shogun", day: 30, goldBuff: 100, expBuff: 100, gold: 500_000, sweep: 50, Vip3),
    ];

    /// <summary>
    /// The product id comes first and the number second, the reverse of IAPItem_Data. Both are
    /// ints, so a swapped pair would still compile.
    /// </summary>
    public static readonly Pack_Data[] staterPack_Datas =
        [new(GlovesFragment, 20), new(ArmorFragment, 20), new(Gold, 100_000), new(Gem, 20), new(Material, 30)];

    /// <summary>
    /// Any tab other than gold and item gets the gem packs, so a new tab needs its own case here.
    /// The caller receives the shared table itself, not a copy.
    /// </summary>
    public static IAPItem_Data[] PacksOf(ShopIAPState tab) =>
        tab switch { ShopIAPState.gold => iAPIte_Golds, ShopIAPState.item => iAPIte_Items, _ => iAPIte_Gems };
}

/// <summary>One pack of the shop.</summary>
public sealed record IAPItem_Data(string name, int number, int idProduct)
{
    /// <summary>The name in the player's language.</summary>
    public string ShownName => Localisation.Get("Pack/" + name.Replace(' ', '_'));
}

/// <summary>One VIP tier: how long it runs, its bonuses in percent, and the gold and tickets that come with it.</summary>
public sealed record VipShop_Data(
    int tier, string name, int day, int goldBuff, int expBuff, int gold, int sweep, int idProduct)
{
    public string dayName => Localisation.Get("VIP/ui_day");
    /// <summary>
    /// Each tier needs its own term, such as "VIP/ui_gold_2" for tier 2, whereas dayName is the
    /// same for all tiers.
    /// </summary>
    public string goldBuffName => Localisation.Get("VIP/ui_gold_" + tier);
    public string expBuffName => Localisation.Get("VIP/ui_exp_" + tier);
}

/// <summary>One item of the starter pack.</summary>
public sealed record Pack_Data(int idProduct, int number);
