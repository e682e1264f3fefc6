/*
 * Holds lookup terms, not texts: a term has to pass through Localisation.Get before it is shown,
 * as Strs.lv does with lv_hero. The part before the slash groups terms by where they belong.
 * Changing a string here requires the same change in the translations.
 */
namespace Cindermarch.Game.GameData.Names;

/// <summary>Terms that several views share. Those ending in an underscore are completed with a number.</summary>
public static class TermPath
{
    /// <summary>
    /// These two have no group before a slash; they are whole terms as they stand.
    /// </summary>
    public const string lv_index = "ui_lv_index";
    public const string lv_hero = "ui_lv_hero";

    public const string notEnoughGold = "Notifi/ui_notenoughgold";
    public const string notEnoughGem = "Notifi/ui_notenoughgem";
    public const string notEnoughPoint = "Notifi/ui_notenoughpoint";
    public const string maxLv = "Notifi/ui_maxlevel";
    public const string levelUpHero = "Notifi/ui_lvuphero";
    public const string notEnoughStamina = "Notifi/ui_notenoughstamina";
    public const string notEnoughTicket = "Notifi/ui_notenoughticket";
    public const string userNameIsWrong = "Notifi/ui_usernameiswrong";
    public const string notEnoughMaterial = "Notifi/ui_notenoughmaterial";
    public const string notEnoughFragment = "Notifi/ui_notenoughfragment";
    public const string upgradeSuccess = "Notifi/ui_upgradesuccess";
    public const string upgradeFail = "Notifi/ui_upgradefail";

    /// <summary>
    /// A number must be appended before the lookup: with 2 this becomes "Hero/ui_des_skill_2". The
    /// desHero terms below already end in their number and take nothing more.
    /// </summary>
    public const string desSkill = "Hero/ui_des_skill_";
    public const string desSkillName_2 = "Hero/ui_skillname_";
    public const string desHero_1 = "Hero/ui_des_hero_1";
    public const string desHero_2 = "Hero/ui_des_hero_2";
    public const string desHero_3 = "Hero/ui_des_hero_3";
    public const string desLvAcceptUnlock = "Hero/ui_lvacceptunlock";

    /// <summary>
    /// These belong to the SkillTree group and are not interchangeable with desSkill and
    /// desSkillName_2, which are in the Hero group.
    /// </summary>
    public const string skillName = "SkillTree/ui_skillname_";
    public const string skillDes = "SkillTree/ui_skilldes_";

    public const string selectStage = "SelectLevel/ui_stage";
    public const string day = "DailyReward/ui_day";
    public const string received = "MissionDaily/btn_received";
    public const string claim = "MissionDaily/btn_claim";

    public const string yesno_buyhero = "PopupYesNo/ui_des_buyhero";
    public const string yesno_watchvideogotobattle = "PopupYesNo/ui_des_watchvideogotobattle";
    /// <summary>
    /// A separate text from notEnoughTicket, which is in the Notifi group, although both terms end
    /// in "notenoughticket".
    /// </summary>
    public const string yesno_notenoughsweepgotoshop = "PopupYesNo/ui_des_notenoughticket";
    public const string yesno_notification = "PopupYesNo/ui_notification";
    /// <summary>
    /// The 1 and the 10 are part of the terms, so each amount has its own text and no number is
    /// appended.
    /// </summary>
    public const string yesno_sweepx1 = "PopupYesNo/ui_des_sweepx1";
    public const string yesno_sweepx10 = "PopupYesNo/ui_des_sweepx10";
    public const string yesno_increaseSpeed = "PopupYesNo/ui_des_increaseSpeed";
    public const string yesno_unlockMaterial = "PopupYesNo/ui_content_unlockmaterial";

    public const string dir_titles_AcceptUnlock = "PopupForceDirectional/ui_titleunlocked";
    public const string dir_btn_TrialNow = "PopupForceDirectional/btn_trialnow";
    public const string dir_btn_update = "PopupForceDirectional/btn_updatenow";
    public const string dir_btn_updateContent = "PopupForceDirectional/ui_updateversion";
}
