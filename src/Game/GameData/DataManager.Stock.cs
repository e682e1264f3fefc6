/*
 * Changes the player's stamina, material and fragments, fills and empties the material collector,
 * and saves after each change. Spending is adding a negative amount, so gains and costs share one
 * path through AddStamina or ChangeItem. The two refill clocks are saved stamps, set back by the
 * seconds already served, and callers pass in that surplus.
 */
namespace Cindermarch.Game.GameData;

// Stamina, material and fragments, and the clocks that refill the first two.
public sealed partial class DataManager
{
    public int ReturnMaxStamina() => Data.staminaBuff_Data.maxStamina;

    /// <summary>Grants may take stamina above its maximum; only regeneration stops there.</summary>
    public void AddStamina(int a_stamina)
    {
        game_Json.stamina = Sum(game_Json.stamina, a_stamina);
        Save(game_Json);
        Money.stamina.Set(game_Json.stamina);
        Analytics.LogProfileUser_Stamina(game_Json.stamina);
    }

    public bool SubStamina(int a_stamina, bool a_showNotifi = false)
    {
        if (game_Json.stamina < a_stamina)
            return Refuse(NotifiState.notEnoughStamina, a_showNotifi);
        // Compares the amount before the spend: leaving a full stock starts a new wait, while
        // below the maximum the wait in progress runs on.
        if (game_Json.stamina == ReturnMaxStamina())
            ResetTimeCoolDownStamina();
        AddStamina(-a_stamina);
        return true;
    }

    public void ResetTimeCoolDownStamina() => RefreshStamina(0);

    /// <summary>Starts the next point's wait, of which <paramref name="a_surplus"/> seconds have already passed.</summary>
    public void RefreshStamina(int a_surplus)
    {
        // With a surplus of 40, SecondsSince reads 40 at once, so that time is not waited for
        // again.
        buffStamina.time = DateStamp.SecondsAgo(a_surplus);
        Save(buffStamina);
    }

    public void AddMaterial(int a_number)
    {
        ChangeMaterial(a_number);
        InventoryGrew();
    }

    public void AddFragment(EquipmentType a_equipmentType, int a_number)
    {
        ChangeItem(game_Json.items.Fragment(a_equipmentType), a_number);
        InventoryGrew();
    }

    /// <summary>Puts finished units into the collector; whatever exceeds its slots is lost.</summary>
    public void RefreshTimeMaterialColect(int a_number, int a_surplus)
    {
        materialCollect.time = DateStamp.SecondsAgo(a_surplus);
        // With 8 held, 5 finished and room for 10, the result is 10.
        materialCollect.numMaterial = Math.Min(Sum(materialCollect.numMaterial, a_number), materialCollect.Capacity);
        Save(materialCollect, RedPointType.material);
    }

    public void ReceiveMaterial(int a_number, bool a_resetTime)
    {
        // Without a reset the stamp stays, and the unit under way keeps its elapsed time. The
        // player's own stock is not credited here.
        if (a_resetTime)
            materialCollect.time = DateStamp.Now;
        materialCollect.numMaterial -= a_number;
        Save(materialCollect, RedPointType.material);
    }

    public void UnlockSlotMaterial(int a_slot)
    {
        materialCollect.isUnlock[a_slot] = 1;
        Save(materialCollect);
    }

    public void OutTimeMaterialCollect() => RaiseBadges(RedPointType.material);

    void SubMaterial(int number) => ChangeMaterial(-number);

    void SubFragment(EquipmentType type, int number) => ChangeItem(game_Json.items.Fragment(type), -number);

    void ChangeMaterial(int change)
    {
        var material = game_Json.items.material;
        ChangeItem(material, change);
        Money.material.Set(material.number);
        Analytics.LogProfileUser_Material(material.number);
    }

    void ChangeItem(Item_Save item, int change)
    {
        item.number = Sum(item.number, change);
        Save(game_Json);
    }

    /// <summary>
    /// Called for gains alone: SubMaterial and SubFragment go straight to the change, so spending
    /// raises neither the signal nor the badge.
    /// </summary>
    void InventoryGrew()
    {
        actUpdateInventory.Raise();
        RaiseBadges(RedPointType.upgradeEquipment);
    }
}
