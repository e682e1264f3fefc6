/*
 * Renews the daily records when the local date has moved past the one stored in nextDay.
 * RefreshDataWhenNextDay asks CheckNextDayOrNextMonth what changed, stamps the new date, then
 * resets the spin, calendar, missions, free upgrades and survival tickets. Claims and spins made
 * during the day use the same SetSpin and SetCalendar helpers, so both paths save and pass on the
 * same badge.
 */
namespace Cindermarch.Game.GameData;

// The free spin, the login calendar, and the roll-over that renews everything daily.
public sealed partial class DataManager
{
    enum DateChange { None, Day, Month }

    public bool SpinByGem(int a_price)
    {
        // Checked ahead of SubGem so that a shortage opens the gem shop instead of SubGem's own
        // refusal.
        if (game_Json.gem >= a_price)
            return SubGem(a_price);
        ShortageOffers.Shop(ShopIAPState.gem);
        return false;
    }

    /// <summary>Uses up today's free spin.</summary>
    public void SetFreeSpin() => SetSpin(isFree: false);

    public void SetClaimDay() => SetCalendar(dailyReward.day, isReceived: true);

    public void RefreshDataWhenNextDay()
    {
        var change = CheckNextDayOrNextMonth();
        if (change == DateChange.None)
            return;
        // Without the new stamp, another call on the same day would find a change again and renew
        // everything once more.
        nextDay.time = DateStamp.Now;
        Save(nextDay);
        ResetFreeSpin();
        if (change == DateChange.Month)
            ResetDailyRewardWhenNextMonth();
        else
            NextDayDailyReward();
        ResetMission();
        ResetFreeEveryDay();
        RefreshSurvivalTicket();
    }

    /// <summary>Hours, minutes and seconds for a countdown; whole days are dropped.</summary>
    public static string secondsToString(int a_second) => TimeSpan.FromSeconds(a_second).ToString(@"hh\:mm\:ss");

    DateChange CheckNextDayOrNextMonth()
    {
        var stored = DateStamp.ToLocal(nextDay.time);
        var now = DateStamp.ToLocal(DateStamp.Now);
        if (CheckNextMonth(stored, now))
            return DateChange.Month;
        // Comparing days of the month is enough here because a new month was handled above. From
        // the 14th to the 15th is Day; from 31 December to 1 January is Month, through the year.
        return stored.Day < now.Day ? DateChange.Day : DateChange.None;
    }

    static bool CheckNextMonth(DateTime a_preTime, DateTime a_curTime) =>
        a_preTime.Year < a_curTime.Year || a_preTime.Month < a_curTime.Month;

    void ResetFreeSpin() => SetSpin(isFree: true);

    void ResetDailyRewardWhenNextMonth() => SetCalendar(0, isReceived: false);

    // An unclaimed cell waits for the player instead of being skipped.
    void NextDayDailyReward()
    {
        // Moves one cell per roll-over, however many days have passed. With 30 entries a received
        // 29 becomes 30, and the day then stays there until a new month sets it to 0.
        if (dailyReward.isReceived && dailyReward.day < Data.rewardOfDailyReward.Length)
            SetCalendar(dailyReward.day + 1, isReceived: false);
    }

    void ResetMission()
    {
        // Builds a separate, empty progress object for each table row, so an id fits both arrays.
        // Achievements sit in the same record and keep their progress.
        missionDaily.missions_Parent = Array.ConvertAll(Data.dailyMissions, _ => new Mission_Parent());
        Save(missionDaily, RedPointType.quest, RedPointType.misstion);
    }

    void ResetFreeEveryDay()
    {
        freeEveryDay.curTimesFreeUpgradeHero_Video = 0;
        Save(freeEveryDay);
    }

    void RefreshSurvivalTicket()
    {
        // Set, not added, so unused tickets do not pile up.
        survivalInfo.ticket = Data.ticketSurvivalEveryDay;
        Save(survivalInfo);
    }

    void SetSpin(bool isFree)
    {
        spin_Save.isFree = isFree;
        Save(spin_Save, RedPointType.spin);
    }

    void SetCalendar(int day, bool isReceived)
    {
        dailyReward.day = day;
        dailyReward.isReceived = isReceived;
        dailyReward.time = DateStamp.Now;
        Save(dailyReward, RedPointType.dailyGift);
    }
}
