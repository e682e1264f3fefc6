/*
 * Carries out requests from lower layers by opening the matching popup or screen. App.Launch
 * installs an instance as GameUi.Current, and AdsManager reaches it there. Callers pass plain
 * values and callbacks; Ask, OfferVideo and Direct wrap the callback so that the popup is handled
 * along with the answer, while Reopen turns a ScreenState into the right call.
 */
namespace Cindermarch.Game.Scenes;

/// <summary>Opens popups and screens for the layers beneath them, which do not know them.</summary>
public sealed class GameViews : IGameUi
{
    public bool IsExitOpen => PopupExit.instance is not null;

    static string Title => Localisation.Get(TermPath.yesno_notification);

    public void Ask(string content, Action yes)
    {
        PopupYesNo.Show(Title, content, Accept, PopupYesNo.Dissmiss);

        void Accept()
        {
            // Closed before yes runs, so that if yes asks another question, the new popup is not
            // the one dismissed.
            PopupYesNo.Dissmiss();
            yes();
        }
    }

    public void OfferVideo(string content, Action watch) => PopupQuestionHaveVideo.Show(Title, content, () =>
    {
        PopupQuestionHaveVideo.Dissmiss();
        watch();
    });

    public void Direct(string content, string button, Action go) => PopupDirectional.Show(content, button, () =>
    {
        go();
        // The button must answer every tap: the player may come back from the store without the update.
        Direct(content, button, go);
    });

    public void OpenExit() => PopupExit.Show();

    public void BackOverExit() => PopupExit.BackAgain();

    public void OpenShop(ShopIAPState tab) => PopupShopIAP.Show(tab);

    public void Reopen(ScreenState screen)
    {
        // A state without a case opens nothing. The two hero shop states lead to one screen and
        // differ only in the mode passed.
        switch (screen)
        {
            case ScreenState.upgrade: PopupHeroUpgrade.Show(); break;
            case ScreenState.skill: PopupSkill.Show(); break;
            case ScreenState.iapshop: OpenShop(ShopIAPState.gold); break;
            case ScreenState.heroShopNotBuyHero: OutOfTheDark(Config.UI_SHOPHERO, HeroShopState.none); break;
            case ScreenState.heroShopBuyHero: OutOfTheDark(Config.UI_SHOPHERO, HeroShopState.buycurhero); break;
            case ScreenState.nextLevelOrReplayGame:
                OutOfTheDark(Config.UI_SELECTLV, UISelectLevel.SelectLvState.openNextLevelOrReplayGame);
                break;
            case ScreenState.inventory: ScreenManager.instance.ShowScreen(Config.UI_INVENTORY); break;
            case ScreenState.survival: PopupSurvival.Show(); break;
        }
    }

    public void OpenMainMenu() => ScreenManager.instance.ShowScreen(Config.UI_MAINMENU);

    public void OpenNewestLevel() => ScreenManager.instance.ShowScreen(
        Config.UI_SELECTLV, TransitionState.none, UISelectLevel.SelectLvState.openLevelNow);

    public void AskForName() => OutOfTheDark(Config.UI_SHOPHERO, HeroShopState.initUserName);

    public void ClosePopups() => PopupManager.instance.DismissAll();

    /// <summary>
    /// The mode is typed as object because each screen has its own enum: HeroShopState for the hero
    /// shop, SelectLvState for level select.
    /// </summary>
    static void OutOfTheDark(string screen, object mode) =>
        ScreenManager.instance.ShowScreen(screen, TransitionState.curScreenSetBlackColor, mode);
}
