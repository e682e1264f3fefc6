/*
 * Checks progress that builds up or runs out over time: the daily roll-over, missions, VIP tiers,
 * the material collector, level unlocks and hero offers. Tests move the device's clock or pass
 * elapsed seconds straight to a refresh method, then read the manager's records. The clock has to
 * be set before a stamp is taken, since DateStamp.Now is compared with it later.
 */
using System.Globalization;

namespace Cindermarch.Tests.Game.GameData;

public sealed class ProgressTests : RulesTest
{
    /// <summary>
    /// Looked up on each use, so it follows the manager's current record instead of holding on to
    /// an old one.
    /// </summary>
    static Mission_Parent LevelsToday => Manager.missionDaily.missions_Parent[MissionId.PassLevel];

    /// <summary>
    /// A change of date renews the daily things, even two minutes across midnight. The reward day
    /// moves on if it was claimed (5 to 6), stays if not, goes back to 0 in a new month and stops
    /// at 28. A clock set back within the month, from the 15th to the 10th, renews nothing.
    /// </summary>
    [Theory]
    [InlineData("2026-03-15 10:00", "2026-03-15 23:59", 5, true, 5, false)]
    [InlineData("2026-03-15 23:59", "2026-03-16 00:01", 5, true, 6, true)]
    [InlineData("2026-03-15 10:00", "2026-03-19 10:00", 5, false, 5, true)]
    [InlineData("2026-03-31 10:00", "2026-04-01 10:00", 5, true, 0, true)]
    [InlineData("2025-12-31 10:00", "2026-01-01 10:00", 5, false, 0, true)]
    [InlineData("2026-03-15 10:00", "2026-03-10 10:00", 5, true, 5, false)]
    [InlineData("2026-05-20 10:00", "2026-03-25 10:00", 5, true, 6, true)]
    [InlineData("2026-03-29 10:00", "2026-03-30 10:00", 28, true, 28, true)]
    public void The_roll_over_follows_the_calendar(string last, string now, int day, bool claimed, int dayAfter, bool renews)
    {
        Game.Device.Now = DateTime.Parse(last, CultureInfo.InvariantCulture);
        // Stamped while the clock still shows the earlier date, which makes that the last day
        // seen.
        Manager.nextDay.time = DateStamp.Now;
        (Manager.dailyReward.day, Manager.dailyReward.isReceived) = (day, claimed);
        // Uses up the free spin, as the rows that do not renew show: isFree is false there. This
        // and the next three calls give the roll-over something to restore.
        Manager.SetFreeSpin();
        Manager.SubSurvivalTicket();
        Manager.SetMissionPassLevel(1);
        Manager.freeEveryDay.curTimesFreeUpgradeHero_Video = 3;

        Game.Device.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        Manager.RefreshDataWhenNextDay();
        // The second call falls on the same date and must change nothing, or the reward day would
        // move twice.
        Manager.RefreshDataWhenNextDay();

        Assert.Equal(dayAfter, Manager.dailyReward.day);
        Assert.Equal((renews, renews), (Manager.spin_Save.isFree, Manager.CheckIsFreeUpgradeHeroAfterWatchVideo()));
        Assert.Equal(renews ? (3, 0) : (2, 1), (Manager.survivalInfo.ticket, LevelsToday.number));
        Assert.Equal(1, Manager.missionDaily.achievements_Parent[AchievementId.PassLevel].number);
    }

    [Fact]
    public void The_calendar_badge_is_off_once_the_last_cell_has_been_claimed()
    {
        Manager.dailyReward.day = 27;
        Assert.True(Manager.CheckShowRedPoint(RedPointType.dailyGift));
        Manager.SetClaimDay();
        // A fresh game stamps its last day as yesterday, so this first call does roll over, from
        // 27 to 28.
        Manager.RefreshDataWhenNextDay();
        Assert.Equal((28, false), (Manager.dailyReward.day, Manager.CheckShowRedPoint(RedPointType.dailyGift)));
    }

    [Fact]
    public void A_claim_carries_the_surplus_into_the_next_tier_and_the_last_one_ends_the_mission()
    {
        var raised = new List<RedPointType>();
        Manager.actRedPoint.Subscribe(Manager, raised.Add);
        // The first tier takes 3 of the 4, so the claim below moves to tier 1 with 1 left over.
        Manager.SetMissionPassLevel(4);
        Assert.Superset(new HashSet<RedPointType> { RedPointType.quest, RedPointType.misstion }, raised.ToHashSet());
        Assert.True(Manager.CheckPassLvOfTut_10() && Manager.CheckShowRedPoint(RedPointType.quest));
        Assert.Equal(1, Manager.missionDaily.achievements_Parent[AchievementId.PassLevel].number);

        Manager.SetMissionReceived(MissionId.PassLevel);
        Assert.Equal((1, 1, false), (LevelsToday.countPosList, LevelsToday.number, Manager.CheckShowRedPointMission()));

        // Together with the 1 carried over this makes 17, enough to claim both remaining tiers.
        // The 50 levels after that no longer count.
        Manager.SetMissionPassLevel(16);
        Manager.SetMissionReceived(MissionId.PassLevel);
        Manager.SetMissionReceived(MissionId.PassLevel);
        Manager.SetMissionPassLevel(50);
        Assert.Equal((true, 0, false), (LevelsToday.isComplete, LevelsToday.number, Manager.CheckShowRedPointMission()));
    }

    [Fact]
    public void Vip_grants_add_up_while_the_tier_runs_and_start_afresh_once_it_has_run_out()
    {
        const int Day = 86_400;
        Manager.SetReward(ProductId.Vip1, 2);
        Assert.Equal((500_000, 50, false), (Saved.gold, Saved.ticket, Manager.CheckBuffGold(0)));

        Game.MoveClock(TimeSpan.FromDays(10));
        Manager.SetReward(ProductId.Vip3, 2);
        // About 50 days is 30 - 10 + 30, so the first grant already ran on tier 2. The 2 passed
        // with Vip1 picks that tier, which is also why tier 0 has no gold buff above.
        Assert.InRange(Manager.VipSecondsLeft(2), 49 * Day, 51 * Day);

        Game.MoveClock(TimeSpan.FromDays(200));
        Assert.False(Manager.CheckBuffGold(2));
        Manager.SetReward(ProductId.Vip3, 2);
        Assert.Equal(30 * Day, Manager.VipSecondsLeft(2));
    }

    [Fact]
    public void The_collector_fills_to_its_slots_and_keeps_its_running_hour()
    {
        // Three units are due, but the collector holds 2 until a slot is unlocked. The badge
        // stands for a full collector, so the extra slot puts it out.
        Manager.RefreshTimeMaterialColect(3, 600);
        Assert.Equal((2, true), (Manager.materialCollect.numMaterial, Manager.CheckShowRedPoint(RedPointType.material)));
        Manager.UnlockSlotMaterial(0);
        Assert.False(Manager.CheckShowRedPoint(RedPointType.material));
        Manager.ReceiveMaterial(2, a_resetTime: false);
        // With a_resetTime false, the 600 seconds already run toward the next unit survive the
        // collection.
        Assert.Equal((0, 600), (Manager.materialCollect.numMaterial, DateStamp.SecondsSince(Manager.materialCollect.time)));
    }

    /// <summary>
    /// Level 60 is the last, so levelGame stays at 60 there although curLevelGame goes on to 61.
    /// Winning an older level leaves levelGame alone and asks for no rating.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 10, false)]
    [InlineData(10, 10, 11, true)]
    [InlineData(10, 20, 20, false)]
    [InlineData(5, 5, 6, false)]
    [InlineData(14, 14, 15, false)]
    [InlineData(60, 60, 60, true)]
    public void A_win_opens_the_next_level_only_from_the_newest(int won, int open, int openAfter, bool asksForRating)
    {
        Manager.ChangeCurTut_NotSave(TutState.outTut);
        Manager.curLevelGame = won;
        Saved.levelGame = open;
        Manager.modeState = ModeState.normal;
        Manager.CheckAndSetLevelGamePlay();
        Assert.Equal((won + 1, asksForRating), (Manager.curLevelGame, Manager.CheckShowRateApp()));

        // Killed and started again, so the checks below see what was really saved.
        Relaunch();
        var level = Saved.lstLevelInfo[won - 1];
        Assert.Equal((openAfter, false, true), (Saved.levelGame, level.isPassModeEasy, level.isPassModeNormal));
    }

    [Fact]
    public void A_hero_is_offered_once_its_level_is_behind_the_player()
    {
        int level = Manager.heroInfo.lstHero[1].levelAcceptUnlock;
        // The hero's own level is still too early; the offer comes one level later.
        Assert.Equal((-1, 1), (Manager.ReturnIDHeroAcceptUnlocked(level), Manager.ReturnIDHeroAcceptUnlocked(level + 1)));
        Manager.SetAcceptUnlockHero(1);
        Assert.Equal(-1, Manager.ReturnIDHeroAcceptUnlocked(level + 1));
    }

    /// <summary>
    /// 90,000 seconds are 25 hours, of which the whole day is dropped.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(90_000, "01:00:00")]
    public void Countdowns_drop_whole_days(int seconds, string text) =>
        Assert.Equal(text, DataManager.secondsToString(seconds));
}
