namespace Cindermarch.Game.GameData;

// Grants by product id, VIP tiers and the shop's packs.
public sealed partial class DataManager
{
    /// <summary>Raised when a VIP tier starts, grows or ends.</summary>
    public readonly Signal vipAction = new();

    /// <summary>Grants a product. For a hero the number is its id, for VIP the tier; an unknown id grants nothing.</summary>
    public void SetReward(int a_idProduct, int a_number)
    {
        switch (a_idProduct)
        {
            case ProductId.Gold or ProductId.GoldPile or ProductId.GoldPot or ProductId.GoldChest: AddGold(a_number); break;
            case ProductId.Gem or (>= ProductId.Gems1 and <= ProductId.Gems5): AddGem(a_number); break;
            case ProductId.Swordman or ProductId.Alchemist or ProductId.Vorudazo: UnlockHero(a_number); break;
            case >= ProductId.Vip1 and <= ProductId.Vip3: GrantVip(Data.vipShop_Data[a_number]); break;
            case ProductId.Exp: SetExp(a_number, game_Json.idHeroNow); break;
            case ProductId.Stamina: AddStamina(a_number); break;
            case ProductId.Ticket: AddTicket(a_number); break;
            case ProductId.Material: AddMaterial(a_number); break;
            case >= ProductId.WeaponFragment and <= ProductId.GlovesFragment:
                AddFragment((EquipmentType)(a_idProduct - ProductId.WeaponFragment), a_number);
                break;
        }
    }

    /// <summary>Lengthens a running tier, or starts it from now.</summary>
    public void SetVip(int a_tier, int a_second)
    {
        var tier = vip.vips[a_tier];
        if (!CheckBuffGold(a_tier))
        {
            tier.time = DateStamp.Now;
            tier.second = 0;
        }
        tier.second = Sum(tier.second, a_second);
        Save(vip);
        RefreshTimeUIVip();
    }

    public void ResetVip(int a_tier)
    {
        vip.vips[a_tier].second = 0;
        Save(vip);
        RefreshTimeUIVip();
    }

    /// <summary>Whether a VIP tier is running.</summary>
    public bool CheckBuffGold(int a_tier) => VipSecondsLeft(a_tier) > 0;

    public int VipSecondsLeft(int a_tier) => vip.vips[a_tier] is { second: > 0 } tier
        ? Math.Max(0, Sum(tier.second, -DateStamp.SecondsSince(tier.time)))
        : 0;

    public void RefreshTimeUIVip() => vipAction.Raise();

    /// <summary>What a pack's number is multiplied by: each pack pays double the first time.</summary>
    public int ReturnX2Pack(ShopIAPState a_tab, int a_index) => x2PackAfterBuy[a_tab][a_index] == 0 ? 2 : 1;

    public void SetBuyPack(ShopIAPState a_tab, int a_index)
    {
        x2PackAfterBuy[a_tab][a_index] = 1;
        Save(x2PackAfterBuy);
    }

    public void SetBuyPackBuyOneTimesSuccess(PackBuyOneTimesState a_pack)
    {
        if (a_pack == PackBuyOneTimesState.removeAds)
            packsBuyOneTimes.removeAds = true;
        else
            packsBuyOneTimes.starter = true;
        Save(packsBuyOneTimes);
    }

    public void SetBuyAdsSuccess() => Preferences.SetInt(Keys.key_removeAds, 1);

    void GrantVip(VipShop_Data tier)
    {
        AddGold(tier.gold);
        AddTicket(tier.sweep);
        SetVip(tier.tier, tier.day * (int)TimeSpan.SecondsPerDay);
    }
}
