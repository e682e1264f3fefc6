/*
 * Drives the hero hall: opening it, choosing a hero, and granting, equipping or trying the chosen
 * one. Select is the one way to change the selection, and it keeps idHeroSelected,
 * Manager.idHeroNow, the panels and the hero's entrance in step. Looking at a hero doesn't equip
 * it; that goes through Manager.EquipHero.
 */
namespace Cindermarch.Game.Ui.Screens.HeroShop;

/// <summary>The hall where heroes are compared, tried, granted and equipped, and the player takes a name.</summary>
public sealed partial class UIShopHero : BaseScreen
{
    int idHeroSelected;

    Hero Selected => Manager.heroInfo.lstHero[idHeroSelected];

    /// <summary>
    /// Needs a HeroShopState as its first parameter. The selection comes first because granting
    /// works on the selected hero.
    /// </summary>
    public override void Init(object[] para)
    {
        var mode = (HeroShopState)para[0];
        Select(Manager.idHeroNow);
        objNotInitUserName.Active = mode == HeroShopState.initUserName;
        hadUserName.Active = !objNotInitUserName.Active;
        if (mode == HeroShopState.initUserName)
            txtUserName.BeginEditing();
        if (mode == HeroShopState.buycurhero)
            ButtonBuyHero();
        TutManager.instance.PointDuring(objBgInput, TutState.tut_2_userName);
        TutManager.instance.PointDuring(objButtonTrial, TutState.tut_15_trialAlchemist);
    }

    public void ButtonBack() => ScreenManager.instance.ShowScreen(Config.UI_MAINMENU);

    public void ButtonSelectHero(int idHero)
    {
        if (idHero != idHeroSelected)
            Select(idHero);
    }

    public void ButtonEquipHero()
    {
        Manager.EquipHero(idHeroSelected);
        RefreshStateButton();
    }

    public void ButtonBuyHero()
    {
        // Held in a local so that the popup's callback grants this hero even if the selection has
        // moved on. Hero 0 can't be bought, so nothing happens for it.
        var hero = Selected;
        if (hero.id == 0)
            return;
        PopupHeroUnlocked.Show(
            () =>
            {
                PopupHeroUnlocked.Dissmiss();
                Manager.SetReward(hero.idProduct, hero.id);
                RefreshStateButton();
                AnalyticsManager.instance.LogEvent(
                    hero.id == 1 ? LogEventState.buyHero_Alchemist : LogEventState.buyHero_Vorudazo);
            },
            hero.id);
    }

    public void ButtonTrial()
    {
        // During its tutorial stage the trial starts at once, without a video.
        if (!TutManager.instance.CheckIsTut(TutState.tut_15_trialAlchemist))
        {
            AdsManager.instance.ShowVideoInGameX2(StartTrial);
            return;
        }
        StartTrial();
        TutManager.instance.UpdateTut(null, false);
    }

    void Select(int idHero)
    {
        Manager.idHeroNow = idHeroSelected = idHero;
        UpdateUI();
        heroIntroAnim.Init(idHero);
    }

    void StartTrial()
    {
        Manager.ChangeGameType(GameType.trial);
        Manager.curLevelGame = 0;
        Manager.idHeroNow = idHeroSelected;
        Manager.LoadScene(SceneState.gameplay, ScreenState.none);
    }
}
