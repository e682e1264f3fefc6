/*
 * Lists the VIP tiers as cards and grants the chosen one from the reward popup. A card passes its
 * tier number to Buy, which uses it as an index, so a row's tier must equal its position in the
 * data.
 */
namespace Cindermarch.Game.Progression.Shop;

/// <summary>The three VIP tiers. Taking one that is running adds to its time.</summary>
public sealed class PopupShopVip : BasePopup<PopupShopVip>
{
    public static void Show()
    {
        Open();
        Manager.RefreshTimeUIVip();
        AnalyticsManager.instance.LogEvent(LogEventState.shopVIP_click);
    }

    public void Buy(int a_id)
    {
        int idProduct = Data.vipShop_Data[a_id].idProduct;
        PopupReceiveReward.Show(Grant, [new Reward(idProduct, 0)], isShowBtnOk: true);

        void Grant()
        {
            // The second argument carries the tier here, not an amount.
            Manager.SetReward(idProduct, a_id);
            PopupReceiveReward.Dissmiss();
        }
    }

    protected override Node Build() => Kit.Dialog(
        "Main/btn_vip", Kit.Row(28, Data.vipShop_Data.Select(tier => new VIPItem(tier, () => Buy(tier.tier)))), Dissmiss)
        .BelowBalances();
}
