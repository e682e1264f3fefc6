/*
 * Switches between two pages, each bound to its own MissionBook, and handles the clicks of their
 * rows. The current state selects the page, and with it the book that a row's id refers to, so the
 * same id means different things on the two tabs. Opening, changing tab and finishing a claim all
 * pass through ChangeMissionState, which redraws the page and points the tutorial at the row it is
 * waiting for.
 */
using static Cindermarch.Game.GameData.TutState;

namespace Cindermarch.Game.Progression.Missions;

/// <summary>The daily missions and the achievements, on two tabs.</summary>
public sealed class PopupDailyMission : BasePopup<PopupDailyMission>
{
    DailyMissionState dailyMissionState;
    Tabs tabs = null!;
    MissionPage objDailyMission = null!, objAchievement = null!;

    /// <summary>
    /// The values double as tab indexes, so their order must match the tabs made in Build.
    /// </summary>
    public enum DailyMissionState { dailyMission, achievement }

    bool IsDaily => dailyMissionState == DailyMissionState.dailyMission;

    MissionPage Page => IsDaily ? objDailyMission : objAchievement;

    /// <summary>The stage of the tutorial whose reward is still to be claimed, if any.</summary>
    static TutState? Guide =>
        Manager.tutData.curState == Manager.tutData.saveState ? Manager.tutData.curState : null;

    public static void Show() => Open().ChangeMissionState(DailyMissionState.dailyMission);

    public override void Init()
    {
        base.Init();
        // The popup opens on the daily tab, so these two stages first point at the achievements
        // tab; choosing it moves the pointer on to the row's claim button.
        if (Guide is tut_19_firstRewardNormal or tut_20_firstRewardHard)
            TutManager.instance.UpdateTut(tabs[(int)DailyMissionState.achievement], true);
    }

    public void ChangeMissionState(DailyMissionState state)
    {
        // Set first, because IsDaily and Page below depend on it.
        dailyMissionState = state;
        tabs.Selected = (int)state;
        objDailyMission.Active = IsDaily;
        objAchievement.Active = !IsDaily;
        Page.UpdateUI();

        // A stage counts only on the tab that holds its row; otherwise the pointer is left as it
        // is.
        int? guidedRow = Guide switch
        {
            tut_10_quest when IsDaily => MissionId.PassLevel,
            tut_19_firstRewardNormal when !IsDaily => AchievementId.PassNormal,
            tut_20_firstRewardHard when !IsDaily => AchievementId.PassHard,
            _ => null,
        };
        if (guidedRow is { } id)
            TutManager.instance.UpdateTut(Page.missions[id].objClaim, true);
    }

    public void ButtonClaim(int id)
    {
        var book = Page.Book;
        // The reward is worked out before Receive moves the row to its next tier, so the player is
        // paid for the tier just reached.
        DoublingClaim.Offer(book.RewardOf(id), () => book.Receive(id), doubled =>
        {
            if (!doubled)
                PointAt(objButtonClose);
            ChangeMissionState(dailyMissionState);
        });
    }

    public void ButtonGo(int id)
    {
        Dissmiss();
        // The id is checked together with the tab, since both tables count their rows from 0. Rows
        // without a destination of their own lead to the newest level.
        if (IsDaily && id == MissionId.UpgradeEquipment)
            GameUi.Current.Reopen(ScreenState.inventory);
        else if (!IsDaily && id is AchievementId.LikeFanpage or AchievementId.JoinGroup)
            PopupSetting.Show();
        else
            GameUi.Current.OpenNewestLevel();
    }

    public void ButtonClose()
    {
        Dissmiss();
        PointAt(null);
    }

    protected override Node Build()
    {
        tabs = new Tabs(
            MissionPage.Width, index => ChangeMissionState((DailyMissionState)index),
            ("Daily", "MissionDaily/btn_daily"), ("Achievements", "MissionDaily/btn_achievements"));
        tabs[(int)DailyMissionState.dailyMission].Badged(RedPointType.misstion, 2, -6);
        tabs[(int)DailyMissionState.achievement].Badged(RedPointType.achievement, 2, -6);

        return Kit.Dialog("MissionDaily/ui_title", Kit.Column(10,
            tabs,
            objDailyMission = new MissionPage(this, MissionBook.Daily, "ui/daily/signpost", "MissionDaily/ui_note_daily", 3),
            objAchievement = new MissionPage(
                this, MissionBook.Achievements, "ui/daily/cup", "MissionDaily/ui_note_achievements", 3.6f)), ButtonClose)
            .BelowBalances();
    }

    /// <summary>
    /// Names the three stages whose rewards are claimed in this popup; a null target takes the
    /// pointer away.
    /// </summary>
    static void PointAt(Node? target) =>
        TutManager.instance.PointDuring(target, tut_10_quest, tut_19_firstRewardNormal, tut_20_firstRewardHard);
}
