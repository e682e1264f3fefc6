/*
 * Shows notices, a banner and advertising cards over a running main menu. Every view goes through
 * After, which starts a game, lets the menu run for three seconds, triggers the overlay and waits
 * for the moment to be pictured.
 */
using Cindermarch.Game.Ui.HouseAds;
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>Toasts, banners and house cards.</summary>
sealed class ServiceViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("SaveNotice", () => After(0.4f, () => NotifiManager.instance.ShowNotice(Localisation.Get("Save/cannot_save")))),
        new("Toast", () => After(0.4f, () => NotifiManager.instance.ShowNotifi_UpgradeHero(12, isNormal: true))),
        new("NotificationBanner", () => After(1, () =>
            NotificationBanner.Show(Localisation.Get("Reminder/ui_title"), Localisation.Get("Reminder/ui_comeback")))),
        new("InterstitialCard", () => After(1, new InterstitialCard(Poster.All[0]))),
        new("RewardedCard", () => After(1.6f, new RewardedCard(Poster.All[1]))),
        new("RewardedCard-watched", () => After(4, new RewardedCard(Poster.All[2]))),
        new("OfferCard", () => After(1, () => new HouseNetworks().ShowOfferWall())),
    ];

    /// <summary>
    /// Stage.Current is read inside the lambda, so it is looked up only once the game is up; the
    /// card itself is built before that.
    /// </summary>
    static TestGame After(float seconds, HouseCard card) =>
        After(seconds, () => Stage.Current.AddUi(card, UiLayer.Advertising));

    static TestGame After(float seconds, Action show)
    {
        var game = TestGame.InMainMenu().Wait(3);
        show();
        return game.Wait(seconds);
    }
}
