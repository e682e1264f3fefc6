namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The small popups that every part of the game opens.</summary>
sealed class NoticeViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        View.OverMenu("PopupYesNo", () => ShortageOffers.Shop(ShopIAPState.gem)),
        View.OverMenu("PopupQuestionHaveVideo", () => ShortageOffers.Video(2, 3, () => { })),
        View.OverMenu("PopupDirectional", () => PopupDirectional.Show(
            Localisation.Get(TermPath.dir_btn_updateContent), Localisation.Get(TermPath.dir_btn_update), null)),
        View.OverMenu("PopupLoadingData", () => PopupLoadingData.Show(null)),
        View.OverMenu("PopupExit", PopupExit.Show),
        View.OverMenu("PopupExit-unsaved", device =>
        {
            device.LastWriteFailed = true;
            PopupExit.Show();
        }),
        View.OverMenu("PopupReceiveReward", () =>
            PopupReceiveReward.Show(null, [new(ProductId.GoldPot, 5000)], isShowBtnOk: false)),
        View.OverMenu("PopupReceiveReward-ok", () => PopupReceiveReward.Show(
            null, [new(ProductId.Vip2, 0), new(ProductId.Gold, 200000), new(ProductId.Ticket, 20)], isShowBtnOk: true)),
    ];
}
