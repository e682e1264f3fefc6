/*
 * Tests the daily missions and the achievements from the rows of the popup down to the saved
 * balances. InMissions launches without starting a new day, after an optional preparation that
 * feeds the mission counters, and opens the popup. A test then taps the claim of a row, and
 * TakeOffer takes the reward, checks its payment and returns what was shown. A relaunch ends in
 * the main menu, so the popup has to be opened again before its rows can be read.
 */
using Cindermarch.Game.Progression.Missions;

namespace Cindermarch.Tests.Game.Progression;

public sealed class MissionTests
{
    [Fact]
    public void Tiers_are_claimed_in_turn_with_the_surplus_carried_over_until_the_row_sinks()
    {
        // Seven passes against a goal of 3 show as 3 of 3, capped at the goal; after the claim the
        // 4 left over count toward the goal of 5.
        using var game = InMissions(manager => manager.SetMissionPassLevel(7));
        Assert.Equal(["Mission1", "Mission0", "Mission2"], Order(game));
        Assert.Contains(Progress(3, 3), game.Texts("Mission1"));

        Assert.Equal(new Reward(ProductId.Ticket, 1), game.Tap("Mission1/Claim").TakeOffer());
        Assert.Contains(Progress(4, 5), game.Texts("Mission1"));
        Assert.False(game.Shows("Mission1/Claim") || game.IsBadged("Daily"));

        // The call adds to the counter: 4 + 11 = 15, just enough for the goals of 5 and 10, so two
        // claims can follow each other.
        game.Manager.SetMissionPassLevel(11);
        Assert.Equal(new Reward(ProductId.Stamina, 5), game.Tap("Daily").Tap("Mission1/Claim").TakeOffer());
        Assert.Equal(new Reward(ProductId.Stamina, 20), game.Tap("Mission1/Claim").TakeOffer());

        game.ReturnAfter(TimeSpan.Zero).Tap("Missions");
        Assert.Equal("Mission1", Order(game)[^1]);
        Assert.True(game.Shows("Mission1/Received"));
        Assert.Contains(Progress(10, 10), game.Texts("Mission1"));
        // Stamina begins at 5, so the rewards of 5 and 20 bring it to 30.
        Assert.Equal((1, 30), (game.Saved.ticket, game.Saved.stamina));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(50)]
    public void The_video_mission_pays_the_gold_that_its_row_shows(int heroLevel)
    {
        // 35 videos meet the goals of 5 and 10 and leave 20 for the third claim.
        using var game = InMissions(TestGame.Trained(heroLevel) + (manager => manager.SetMissionWatchVideo(35)));
        int price = Calculator.ReturnPriceUpgrade(0, StatsState.atk);
        foreach (int multiple in new[] { 1, 3, 7 })
        {
            // The limits matter at both ends: a price of 500 gives 1000 (raised from 500), 1500
            // and 3500, while a price of 2000 gives 2000, 6000 and 10,000 (cut from 14,000).
            int gold = Math.Clamp(multiple * price, 1000, 10_000);
            Assert.Contains($"x{gold}", game.Texts("Mission0"));
            Assert.Equal(gold, game.Tap("Mission0/Claim").TakeOffer().number);
        }
    }

    [Fact]
    public void The_video_that_doubles_a_claim_counts_toward_the_next_tier()
    {
        // Five videos meet the first goal with none left over, so the 1 of 10 below can come only
        // from the video that doubled the claim.
        using var game = InMissions(manager => manager.SetMissionWatchVideo(5));

        game.Tap("Mission0/Claim").TakeOffer(doubled: true);

        Assert.Contains(Progress(1, 10), game.Texts("Mission0"));
        Assert.Single(game.Device.Analytics.Events, "x2_reward");
    }

    [Fact]
    public void A_new_day_resets_the_missions_and_keeps_the_achievements()
    {
        using var game = InMissions(manager =>
        {
            manager.SetMissionUpgradeEquipment(1);
            // The first goal is 50, so the claim leaves 14 of the 64 kills, and these must survive
            // the change of day.
            manager.SetMissionKillEnemy(64);
        });
        game.Tap("Mission2/Claim").TakeOffer();
        Assert.Equal(new Reward(ProductId.Gold, 2500), game.Tap("Achievements").Tap("Achievement0/Claim").TakeOffer());

        game.ReturnAfter(TimeSpan.FromDays(1)).Tap("Missions");

        Assert.Contains(Progress(0, 1), game.Texts("Mission2"));
        Assert.Contains(Progress(14, 100), game.Tap("Achievements").Texts("Achievement0"));
    }

    [Theory]
    [InlineData("Daily", "Mission0", typeof(PopupDailyMission))]
    [InlineData("Daily", "Mission1", typeof(UISelectLevel))]
    [InlineData("Daily", "Mission2", typeof(UIInventory))]
    [InlineData("Achievements", "Achievement2", typeof(UISelectLevel))]
    [InlineData("Achievements", "Achievement8", typeof(PopupSetting))]
    public void Go_leads_to_where_the_mission_is_done(string tab, string row, Type view)
    {
        using var game = InMissions().Tap(tab).Wait(1);
        var go = game.FindAll($"{row}/Go").Single();
        // The row may lie outside the visible part of the list, where a tap at its centre would
        // miss it.
        go.GetInParents<ScrollList>()!.Reveal(go);

        game.TapAt(go.ScreenArea.Center).Wait(2);

        Assert.Contains(game.All<Component>(), view.IsInstanceOfType);
        // The video mission is done in the mission popup itself, so that is the one case in which
        // the popup stays.
        Assert.Equal(view == typeof(PopupDailyMission), game.Shows<PopupDailyMission>());
    }

    [Fact]
    public void The_ribbon_leaves_the_tickets_and_gold_in_view_so_that_a_claim_is_seen_to_pay()
    {
        using var game = InMissions(manager => manager.SetMissionPassLevel(3)).Wait(1);
        var ribbon = game.The<PopupDailyMission>().Node.GetAll<Dialog>().Single().Ribbon.ScreenArea;
        foreach (string balance in new[] { "UIMainMenu/Ticket", "UIMainMenu/Gold" })
            Assert.False(game.FindAll(balance).Single().ScreenArea.Overlaps(ribbon), $"The ribbon at {ribbon} covers {balance} at {game.FindAll(balance).Single().ScreenArea}.");

        game.Tap("Mission1/Claim").TakeOffer();
        Assert.Equal(["1"], game.Texts("UIMainMenu/Ticket"));
    }

    static TestGame InMissions(Action<DataManager>? prepare = null) =>
        TestGame.InMainMenu(Claims.SameDay + prepare).Tap("Missions");

    /// <summary>
    /// The colour tags belong to the text, since the rows are searched for an equal string and not
    /// for a part of one.
    /// </summary>
    static string Progress(int shown, int goal) => $"[<color=lime>{shown}</color>/{goal}]";

    static List<string> Order(TestGame game) => [.. game.All<Mission>().Select(row => row.Name)];
}
