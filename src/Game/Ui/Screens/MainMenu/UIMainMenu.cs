/*
 * Fills the main menu with the player's current state and answers its buttons. Init brings the
 * daily data up to date, starts the refill timers, points the tutorial at a button if a step asks
 * for one, and shows the equipped hero. Most handlers just open a screen or popup. Those for
 * one-time packs record the pack as owned and then call ShowPacks, which hides its button.
 */
using Cindermarch.Game.Progression.Calendar;
using Cindermarch.Game.Progression.Missions;
using Cindermarch.Game.Progression.Refills;
using Cindermarch.Game.Progression.Spin;

namespace Cindermarch.Game.Ui.Screens.MainMenu;

/// <summary>The camp: the equipped hero, the balances, and a button for everything else in the game.</summary>
public sealed partial class UIMainMenu : BaseScreen
{
    /// <summary>
    /// Strictly greater: if the unlocking level is 10, survival opens when the newest level is 11,
    /// that is, once level 10 has been passed.
    /// </summary>
    static bool IsSurvivalOpen => Data.levelUnlockSurvival < Manager.game_Json.levelGame;

    /// <summary>
    /// The button for the current tutorial step, or null if the step has none here. The steps that
    /// give the fight button are the same ones for which UISelectLevel then points at a level, so
    /// the two lists must be kept in step.
    /// </summary>
    Node? TutorialTarget => Manager.tutData.curState switch
    {
        TutState.tut_3_dailyReward => objButtonDailyReward,
        TutState.tut_4_spin => objButtonSpin,
        TutState.tut_8_upgradeSkill => objButtonUpgradeSkill,
        TutState.tut_9_material => objButtonMaterial,
        TutState.tut_10_quest or TutState.tut_19_firstRewardNormal or TutState.tut_20_firstRewardHard => objButtonQuest,
        TutState.tut_5_showPopupFighting or TutState.tut_11_sweep => objButtonFighting,
        TutState.tut_16_unlockNormalMap or TutState.tut_17_unlockHardMap => objButtonFighting,
        _ => null,
    };

    public override void Init()
    {
        // Comes first so that everything read below belongs to the current day.
        Manager.RefreshDataWhenNextDay();
        txtHeroName.Text = Manager.heroInfo.lstHero[Manager.game_Json.idHeroNow].ShownName;
        Manager.LoadScreenState();
        // Asked after LoadScreenState, so the timers start only if the camp is still on view.
        if (Node.ActiveInHierarchy)
        {
            _Stamina.Init();
            MaterialCoolDownTime.Init();
        }
        if (TutorialTarget is { } target)
            TutManager.instance.UpdateTut(target, true);
        heroIntroAnim.Init(Manager.game_Json.idHeroNow);
        survivalLock.Active = !IsSurvivalOpen;
        ShowPacks();
    }

    /// <summary>
    /// UISelectLevel.Init reads the last argument as its first parameter; with none, the map opens
    /// and waits for a tap.
    /// </summary>
    public void ButtonFighting() =>
        ScreenManager.instance.ShowScreen(Config.UI_SELECTLV, TransitionState.none, UISelectLevel.SelectLvState.none);

    public void ButtonShopHero() =>
        ScreenManager.instance.ShowScreen(Config.UI_SHOPHERO, TransitionState.none, HeroShopState.none);

    public void ButtonInventory() => ScreenManager.instance.ShowScreen(Config.UI_INVENTORY);

    public void ButtonSpin() => PopupSpin.Show();

    public void BtnSkillClick() => PopupSkill.Show();

    public void BtnDailyRewardClick() => PopupDailyReward.Show();

    public void ButtonDailyMission() => PopupDailyMission.Show();

    public void BtnUpgradeHeroClick() => PopupHeroUpgrade.Show();

    public void ButtonShopVip() => PopupShopVip.Show();

    public void ButtonMaterial() => PopupMaterial.Show();

    public void ButtonSetting() => PopupSetting.Show();

    public void ButtonRating() => PopupRating.Show();

    public void ButtonGold() => PopupShopIAP.Show(ShopIAPState.gold);

    public void ButtonItem() => PopupShopIAP.Show(ShopIAPState.item);

    public void ButtonGem() => PopupShopIAP.Show(ShopIAPState.gem);

    /// <summary>
    /// Opens the offer wall, not the leaderboard, and logs the request first. The Offers button
    /// uses it.
    /// </summary>
    public void ButtonRanking()
    {
        AnalyticsManager.instance.LogCheckAds("ShowOfferWall");
        MediationManager.instance.ShowOfferWall();
    }

    public void ButtonSurvival()
    {
        if (IsSurvivalOpen)
            PopupSurvival.Show();
        else
            NotifiManager.instance.ShowNotifi(NotifiState.survivalMode);
    }

    public void ButtonStarterPack() => PopupStarterPack.Show(GrantStarterPack);

    public void ButtonRemoveAds()
    {
        Manager.SetBuyAdsSuccess();
        Manager.SetBuyPackBuyOneTimesSuccess(PackBuyOneTimesState.removeAds);
        ShowPacks();
    }

    /// <summary>
    /// Handed to PopupStarterPack as its callback, so it runs from the popup and not from the
    /// menu's button.
    /// </summary>
    void GrantStarterPack()
    {
        // The pack is granted once, however often its button is reached.
        if (Manager.packsBuyOneTimes.starter)
            return;
        foreach (var row in Data.staterPack_Datas)
            Manager.SetReward(row.idProduct, row.number);
        PopupStarterPack.Dissmiss();
        // This record is what the check at the top relies on; without it the rewards could be
        // given again.
        Manager.SetBuyPackBuyOneTimesSuccess(PackBuyOneTimesState.starterPack);
        ShowPacks();
    }

    /// <summary>
    /// Called by Init and after each pack is recorded, since nothing else updates these two
    /// buttons.
    /// </summary>
    void ShowPacks()
    {
        objRemoveAds.Active = !Manager.packsBuyOneTimes.removeAds;
        objStarterPack.Active = !Manager.packsBuyOneTimes.starter;
    }
}
