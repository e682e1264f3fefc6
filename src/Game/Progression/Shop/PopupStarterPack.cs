/*
 * Displays the rows of the starter pack with a button that hands control back to the caller. Show
 * stores the callback through Open, and ButtonBuy invokes it without granting or closing anything
 * itself, so the callback has to do both.
 */
namespace Cindermarch.Game.Progression.Shop;

/// <summary>Shows the one-time bundle for new players. The caller's callback grants it, and closes the popup.</summary>
public sealed class PopupStarterPack : BasePopup<PopupStarterPack>
{
    Action? buyCallBack;

    public static void Show(Action a_buyCallBack) => Open(popup => popup.buyCallBack = a_buyCallBack);

    /// <summary>
    /// Without a callback the press does nothing and the popup stays open.
    /// </summary>
    public void ButtonBuy() => buyCallBack?.Invoke();

    protected override Node Build() => Kit.Dialog("Main/btn_starterpack", Kit.Column(16,
        new Image("ui/shop/hoard").With(new Sprite("ui/shop/treasure").At(0, 10), Kit.Sparkles(700, 280)),
        Kit.Text("StarterPack/ui_des", 1100, 32).Colored(Palette.Parchment),
        Kit.Plate(Kit.Piece("well"), 16, Kit.Row(12, Data.staterPack_Datas.Select(Gift))),
        Kit.Button("Buy", "Shop/btn_get", ButtonBuy, Tone.Confirm, "gift", width: 360)), Dissmiss).BelowBalances();

    static Node Gift(Pack_Data row) => Kit.Column(14,
        new ItemReward(150).Init(row.idProduct, row.number),
        Kit.Text(Kit.Product(row.idProduct).termPath, 208, 25, lines: 2).Aligned(Anchor.Top));
}
