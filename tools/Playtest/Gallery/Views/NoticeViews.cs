namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The small popups that every part of the game opens.</summary>
sealed class NoticeViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        Popup("PopupYesNo", () => ShortageOffers.Shop(ShopIAPState.gem)),
        Popup("PopupQuestionHaveVideo", () => ShortageOffers.Video(2, 3, () => { })),
        Popup("PopupDirectional", () => PopupDirectional.Show(
            Localisation.Get(TermPath.dir_btn_updateContent), Localisation.Get(TermPath.dir_btn_update), null)),
        Popup("PopupLoadingData", () => PopupLoadingData.Show(null)),
        Popup("PopupExit", PopupExit.Show),
        Popup("PopupReceiveReward", () => PopupReceiveReward.Show(null, [new(ProductId.GoldPot, 5000)], isShowBtnOk: false)),
        Popup("PopupReceiveReward-ok", () => PopupReceiveReward.Show(
            null, [new(ProductId.Vip2, 0), new(ProductId.Gold, 200000), new(ProductId.Ticket, 20)], isShowBtnOk: true)),
    ];

    static View Popup(string name, Action show) => new(name, () =>
    {
        var game = TestGame.InMainMenu().Wait(2);
        show();
        return game.Wait(1);
    });
}
