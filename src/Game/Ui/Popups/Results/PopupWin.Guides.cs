/*
 * EndStep picks at most one follow-up to a win, then calls Settle to bring the buttons in.
 * RunDueGuide tests the candidates in a fixed order: tutorial, new modes, first rewards, equipment
 * gift, missions, a new hero, gems for a video and last the rating. Several steps grant rewards or
 * set flags as they run, so reordering the chain changes what the player receives as well as what
 * is shown.
 */
using static Cindermarch.Game.GameData.TutState;

namespace Cindermarch.Game.Ui.Popups.Results;

// The one-time guides and offers that may follow a win. Only the first that is due runs.
public sealed partial class PopupWin
{
    const int NormalModeStamina = 2, HardModeStamina = 3, EquipmentGiftGold = 2000;

    // The popup lists these three; the gold comes with them, unlisted.
    static readonly Reward[] EquipmentGift =
        [new(ProductId.WeaponFragment, 10), new(ProductId.Material, 4), new(ProductId.Gem, 2)];

    // The win has already moved the current level on.
    static int LevelWon => Manager.curLevelGame - 1;

    /// <summary>
    /// True when the level won is the last of its stage and no later level has been reached. With
    /// ten levels to a stage, winning level 20 makes the current level 21, which counts while
    /// levelGame is at most 21; replaying level 10 then does not.
    /// </summary>
    static bool EndsNewestStage =>
        LevelWon % Data.levelsPerStage == 0 && Manager.curLevelGame >= Manager.game_Json.levelGame;

    protected override void EndStep()
    {
        RunDueGuide();
        Settle();
    }

    /// <summary>
    /// A guide that is passed over keeps its flag unset, so it can come up after a later win.
    /// </summary>
    void RunDueGuide()
    {
        var shown = Manager.tutData;
        var shownLater = Manager.tutData_Update_1;
        var mode = Manager.modeState;
        if (TutManager.instance.CheckIsTut(tut_6_gamePlay))
            TutManager.instance.UpdateTut(objButtonUpgrade, true);
        else if (!shown.isShowTut_16_NormalMap && Manager.CanLearnMode(ModeState.normal))
            GuideToMode(tut_16_unlockNormalMap, NormalModeStamina);
        else if (!shown.isShowTut_17_HardMap && Manager.CanLearnMode(ModeState.hard))
            GuideToMode(tut_17_unlockHardMap, HardModeStamina);
        else if (mode == ModeState.normal && !shownLater.isShowTut_19_FirstRewardNormal && Manager.CheckClaimRewardTut_19())
            GuideHome(tut_19_firstRewardNormal);
        else if (mode == ModeState.hard && !shownLater.isShowTut_20_FirstRewardHard && Manager.CheckClaimRewardTut_20())
            GuideHome(tut_20_firstRewardHard);
        else if (IsEquipmentGiftDue())
            GiveEquipmentGift();
        else if (!shown.isShowTut_10 && Manager.CheckPassLvOfTut_10())
            GuideToMissions();
        else if (CheckAcceptUnlockNewHero() is { } idHero)
            ShowAcceptUnlockNewHero(idHero);
        else if (EndsNewestStage)
            OfferGems();
        else if (Manager.CheckShowRateApp())
            PopupRating.Show();
    }

    /// <summary>
    /// A weapon already upgraded shows that the lesson isn't needed, so no gift is given.
    /// </summary>
    static bool IsEquipmentGiftDue() =>
        LevelWon >= Data.levelTutUpgradeEquipmentAfterWin
        && !Manager.tutData.isShowTut_18_UpgradeEquipment
        && Manager.CurrentHero.equipments.weapon.level <= 0;

    /// <summary>Marks the next hero whose level has been passed as open for trial, and returns it.</summary>
    static int? CheckAcceptUnlockNewHero()
    {
        // Zero or less means that no hero is due. Otherwise the call changes saved state, so it is
        // not a mere test: in the chain it runs only when the earlier branches have failed.
        int idHero = Manager.ReturnIDHeroAcceptUnlocked(Manager.curLevelGame);
        if (Manager.gameType != GameType.game || idHero <= 0)
            return null;
        Manager.SetAcceptUnlockHero(idHero);
        return idHero;
    }

    static void ShowAcceptUnlockNewHero(int idHero) => PopupDirectional.Show(
        Localisation.Get(TermPath.dir_titles_AcceptUnlock),
        Localisation.Get(TermPath.dir_btn_TrialNow),
        () =>
        {
            PopupDirectional.Dissmiss();
            // The hero is set before leaving, so that the shop can open on the one offered.
            Manager.idHeroNow = idHero;
            Leave(ScreenState.heroShopNotBuyHero);
        },
        a_isTut: true,
        Manager.heroInfo.lstHero[idHero].pathUI);

    // The guide marks itself seen once it shows in the camp.
    void GuideHome(TutState guide) => TutManager.instance.UpdateNewTut_ShowTutNow(guide, objButtonHome, true);

    void GuideToMode(TutState guide, int stamina)
    {
        GuideHome(guide);
        Manager.SetReward(ProductId.Stamina, stamina);
    }

    /// <summary>
    /// This branch ends the chain before the hero check, so the hero is marked here without a
    /// popup. The result is deliberately unused.
    /// </summary>
    void GuideToMissions()
    {
        GuideHome(tut_10_quest);
        CheckAcceptUnlockNewHero();
    }

    /// <summary>
    /// Everything is granted and marked as given before the popup opens, so leaving while it is up
    /// neither loses the gift nor earns it twice.
    /// </summary>
    void GiveEquipmentGift()
    {
        Manager.SetReward(ProductId.Gold, EquipmentGiftGold);
        foreach (var reward in EquipmentGift)
            Manager.SetReward(reward.idProduct, reward.number);
        Manager.SetShowTut_18_UpgradeEquipment();
        TutManager.instance.UpdateNewTut_NotShowTut(tut_18_upgradeEquipment);
        PopupReceiveReward.Show(LeadToInventory, EquipmentGift, isShowBtnOk: true);

        // Runs from the OK button. The popup closes first, since the guide points at the inventory
        // button beneath it.
        void LeadToInventory()
        {
            PopupReceiveReward.Dissmiss();
            TutManager.instance.UpdateNewTut_ShowTutNow(tut_18_upgradeEquipment, objInventory, true);
        }
    }

    /// <summary>
    /// The gem button appears only when the ads manager runs this callback; until then it stays
    /// hidden as Show left it.
    /// </summary>
    void OfferGems()
    {
        AnalyticsManager.instance.LogCheckAds("CallVideoLevel6");
        AdsManager.instance.ShowVideoInGame(() =>
        {
            AnalyticsManager.instance.LogCheckAds("ShowVideoLevel6");
            objRewardGem.Active = true;
        });
    }
}
