namespace Cindermarch.Game.GameData;

// Upgrading the four pieces of equipment, and the look they give their hero.
public sealed partial class DataManager
{
    const int SecondLookLevel = 1;
    const int ThirdLookLevel = 6;

    /// <summary>Of several things lacking, the player is told of the first.</summary>
    static readonly InventoryState[] CostsInOrder =
        [InventoryState.gold, InventoryState.gem, InventoryState.material, InventoryState.fragment];

    /// <summary>Pays for one attempt on the equipped hero's piece. A failed attempt keeps the payment.</summary>
    /// <param name="a_rate">The chance of success in percent, a video's bonus included.</param>
    public UpgradeResult UpgradeEquipment(EquipmentType a_equipmentType, int a_rate)
    {
        if (Lacking(a_equipmentType) is { } lacking)
        {
            OfferWhatLacks(lacking);
            return UpgradeResult.NotPaid;
        }

        int Cost(InventoryState kind) => Calculator.ReturnNumberOfInventory(kind, a_equipmentType);
        SubGold(Cost(InventoryState.gold));
        SubGem(Cost(InventoryState.gem));
        SubMaterial(Cost(InventoryState.material));
        SubFragment(a_equipmentType, Cost(InventoryState.fragment));

        bool success = Dice.Range(0, 1000) <= a_rate * 10;
        if (success)
            CurrentHero.equipments[a_equipmentType].level++;
        Save(game_Json, RedPointType.upgradeEquipment);
        return success ? UpgradeResult.Upgraded : UpgradeResult.Failed;
    }

    /// <summary>How much the player holds of one of the things that a piece's upgrade is paid with.</summary>
    public int Held(InventoryState kind, EquipmentType type) => kind switch
    {
        InventoryState.gold => game_Json.gold,
        InventoryState.gem => game_Json.gem,
        InventoryState.material => game_Json.items.material.number,
        _ => game_Json.items.Fragment(type).number,
    };

    public SkinEquipmentState ReturnSkinOfEquipment(int a_idHero, EquipmentType a_equipmentType) =>
        game_Json.lstHeroInfo[a_idHero].equipments[a_equipmentType].level switch
        {
            < SecondLookLevel => SkinEquipmentState.skin_1,
            < ThirdLookLevel => SkinEquipmentState.skin_2,
            _ => SkinEquipmentState.skin_3,
        };

    /// <summary>The skins that a hero's rig wears for its present equipment: one for each piece.</summary>
    public string[] ReturnSkinInfo(int idHero) => Array.ConvertAll(Enum.GetValues<EquipmentType>(), type =>
        type.Pick("v", "armor_", "shoes_", "gloves_") + ((int)ReturnSkinOfEquipment(idHero, type) + 1));

    public bool CanUpgrade(EquipmentType type) =>
        CurrentHero.equipments[type].level < Data.inventory_Data.equipment_MaxLv[type] && Lacking(type) is null;

    InventoryState? Lacking(EquipmentType type)
    {
        foreach (var kind in CostsInOrder)
        {
            if (Held(kind, type) < Calculator.ReturnNumberOfInventory(kind, type))
                return kind;
        }
        return null;
    }

    static void OfferWhatLacks(InventoryState kind)
    {
        switch (kind)
        {
            case InventoryState.gold: ShortageOffers.Shop(ShopIAPState.gold); break;
            case InventoryState.gem: ShortageOffers.Shop(ShopIAPState.gem); break;
            case InventoryState.material: ShortageOffers.Shop(ShopIAPState.item); break;
            default: Refuse(NotifiState.notEnoughFragment); break;
        }
    }
}
