/*
 * Tests the timed VIP tiers: buying one, counting it down on its card and on its badge in the main
 * menu, and resetting it once it has run out. Tiers count from 0 in names and in the vips list, so
 * ProductId.Vip1 is Tier0. Time passes either through Wait, with the countdown on screen, or
 * through MoveClock, which jumps ahead.
 */
namespace Cindermarch.Tests.Game.Progression;

public sealed class VipTests
{
    [Fact]
    public void A_tier_pays_its_gifts_once_and_a_second_grant_adds_to_its_time()
    {
        using var game = TestGame.InMainMenu();
        Assert.False(game.Shows("VipBadge1"));
        game.Tap("Vip").Wait(1).Tap("Tier1/Buy").Wait(1).Tap("Ok", times: 2);
        Assert.Equal(["30 days"], game.Texts("TimeLeft"));
        Assert.Equal(["60 days"], game.Tap("Tier1/Buy").Wait(1).Tap("Ok").Texts("Tier1/TimeLeft"));

        game.Relaunch(killed: true).EnterMainMenu();
        Assert.Equal(["60 days"], game.Texts("VipBadge1"));
        // Two purchases were made, with Ok tapped twice on the first, so a repeated payment would
        // show up in these sums.
        Assert.Equal((400_000, 40), (game.Saved.gold, game.Saved.ticket));
    }

    /// <summary>
    /// Two days and five hours count as 3 days, but anything shorter than a day appears as hours,
    /// minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData("2.05:03:20", "3 days")]
    [InlineData("1.05:03:00", "2 days")]
    [InlineData("23:59:59", "23:59:59")]
    [InlineData("03:04:05", "03:04:05")]
    public void Days_are_rounded_up_and_the_last_is_a_clock(string left, string shown)
    {
        using var game = TestGame.Launch();
        Assert.Equal(shown, VipCountdown.secondsToString((int)TimeSpan.Parse(left).TotalSeconds));
    }

    [Fact]
    public void A_tier_that_runs_out_on_screen_ends_once_however_often_its_card_was_shown()
    {
        using var game = TestGame.InMainMenu(manager => manager.SetReward(ProductId.Vip1, 0));
        // Showing the card repeatedly must not leave several countdowns behind, each of which
        // would end the tier again.
        game.Tap("Vip").Tap("Close").Tap("Vip").Tap("Close").Wait(1);
        game.MoveClock(TimeSpan.FromSeconds(game.Manager.VipSecondsLeft(0) - 5)).Tap("Vip").Wait(1.1f);
        Assert.StartsWith("00:00:0", game.Texts("Tier0/TimeLeft")[0]);

        int changes = 0;
        game.Manager.vipAction.Subscribe(game.The<UIMainMenu>(), () => changes++);
        // About four seconds are left, so the tier ends during this wait, and the counter tells
        // how often that was announced.
        game.Wait(8);
        Assert.False(game.Shows("TimeLeft") || game.Shows("VipBadge0"));
        Assert.Equal(1, changes);
        Assert.Equal(0, game.Relaunch(killed: true).Manager.vip.vips[0].second);
    }

    [Fact]
    public void A_badge_counts_its_tier_out_by_itself()
    {
        // The VIP popup stays closed here, so the badge has to end the 30 seconds without a card.
        using var game = TestGame.InMainMenu(manager => manager.SetVip(0, 30));
        Assert.True(game.Shows("VipBadge0"));

        Assert.False(game.Wait(31).Shows("VipBadge0"));
        Assert.Equal(0, game.Manager.vip.vips[0].second);
    }

    [Fact]
    public void A_tier_that_ran_out_while_away_is_reset_and_starts_afresh()
    {
        using var game = TestGame.InMainMenu(manager => manager.SetReward(ProductId.Vip3, 2));
        game.MoveClock(TimeSpan.FromDays(45)).Relaunch().EnterMainMenu();
        Assert.False(game.Shows("VipBadge2"));
        Assert.Equal(0, game.Manager.vip.vips[2].second);
        // The 15 days by which the tier overran must not be taken off the new 30.
        Assert.Equal(["30 days"], game.Tap("Vip").Tap("Tier2/Buy").Tap("Ok").Texts("VipBadge2"));
    }
}
