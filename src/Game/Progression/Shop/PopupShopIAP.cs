/*
 * Sells packs from three tabs through a single set of cards. ShowShop selects the tab and has the
 * cards refill themselves; BuyClick then finds the pack from the selected tab and the card's
 * position. The reward popup calls Grant, which pays out and records the purchase.
 */
namespace Cindermarch.Game.Progression.Shop;

/// <summary>The shop: six packs each of gold, items and gems. The three tabs share one page of cards.</summary>
public sealed class PopupShopIAP : BasePopup<PopupShopIAP>
{
    static readonly BalanceType[] Purse =
        [BalanceType.gold, BalanceType.stamina, BalanceType.ticket, BalanceType.material, BalanceType.gem];

    readonly Tabs tabs;
    readonly IAPItem[] iAPItems;
    readonly Label txtPatter = Kit.Paragraph(340, lines: 4, size: 27);

    public PopupShopIAP()
    {
        // The tab's index is cast to ShopIAPState, so these labels must stand in the order of its
        // values.
        tabs = new Tabs(1108, tab => ShowShop((ShopIAPState)tab),
            ("GoldTab", "Product/ui_gold"), ("ItemTab", "Shop/ui_items"), ("GemTab", "Product/ui_gem"));
        iAPItems = [.. Enumerable.Range(0, X2PackAfterBuy.PacksPerTab).Select(id => new IAPItem(id, () => BuyClick(id)))];
    }

    ShopIAPState shopIAPState => (ShopIAPState)tabs.Selected;

    public static void Show(ShopIAPState a_shopIAPState)
    {
        Open(popup => popup.ShowShop(a_shopIAPState));
        AnalyticsManager.instance.LogEvent(LogEventState.shopIAP_click);
    }

    public void BuyClick(int id)
    {
        // Tab and reward are fixed at the click, so Grant pays and records what was shown. A pack
        // of 100 with a factor of 2 pays 200.
        var tab = shopIAPState;
        var pack = Data.PacksOf(tab)[id];
        var reward = new Reward(pack.idProduct, Manager.ReturnX2Pack(tab, id) * pack.number);
        PopupReceiveReward.Show(Grant, [reward], isShowBtnOk: true);

        void Grant()
        {
            Manager.SetReward(reward.idProduct, reward.number);
            PopupReceiveReward.Dissmiss();
            Manager.SetBuyPack(tab, id);
        }
    }

    protected override Node Build() => Kit.Dialog("Main/btn_shop", Kit.Column(16,
        Kit.Row(40, Purse.Select(type => Kit.Balance(type))),
        Kit.Row(28, Stall(), Kit.Column(14, tabs, Kit.Grid(3, 14, iAPItems)))), Dissmiss).BelowBalances();

    Node Stall() => new Image("ui/shop/stall").With(
        new Sprite("ui/shop/merchant-body").At(0, -14).Bobbing(2, 3),
        new Sprite("ui/shop/merchant-head").At(0, 0).Bobbing(4, 3),
        new Sprite("ui/shop/counter").At(0, 124),
        Kit.Piece("parchment").Sized(384, 168).At(0, 238).With(txtPatter.At(0, 4)));

    void ShowShop(ShopIAPState tab)
    {
        // A number outside the enum leaves the page as it was.
        if (!Enum.IsDefined(tab))
            return;
        // BuyClick reads the tab back from here, so it must match the packs on the cards.
        tabs.Selected = (int)tab;
        // The key holds the enum member's name, so renaming a member also changes the text looked
        // up.
        txtPatter.Term = $"Shop/ui_patter_{tab}";
        foreach (var item in iAPItems)
            item.Init(tab);
    }
}
