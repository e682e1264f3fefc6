/*
 * Checks what AnalyticsManager hands to the device, which the test device keeps in lists of plain
 * events, social events and user properties. The tests launch a game of their own and read just
 * the end of a list, or clear it first, so that whatever launching logged does not count.
 */
namespace Cindermarch.Tests.Game.Services;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(LogEventState.win, "win_level(win_level=7)", "win_level", 7f)]
    [InlineData(LogEventState.coinOut, "coin_out(gold=7)", "coin_out", 7f)]
    [InlineData(LogEventState.clickTicketX10, "use_ticket_x10", "use_ticket_x10", null)]
    public void A_moment_reaches_both_services_with_its_value_if_it_has_one(
        LogEventState moment, string analytics, string social, float? sum)
    {
        using var game = TestGame.Launch();
        AnalyticsManager.instance.LogEvent(moment, 7);
        Assert.Equal(analytics, game.Device.Analytics.Events[^1]);
        Assert.Equal((social, sum), game.Device.Analytics.SocialEvents[^1]);
    }

    [Fact]
    public void Every_moment_has_an_event_of_its_own_and_a_reserved_one_has_none()
    {
        using var game = TestGame.Launch();
        var sent = game.Device.Analytics.Events;
        sent.Clear();
        // Casting walks the numbers from 0 on, gaps between the named values included. As many
        // events as names, with no two alike, means that a gap sends nothing.
        for (int moment = 0; moment <= (int)LogEventState.playMode_Hard; moment++)
            AnalyticsManager.instance.LogEvent((LogEventState)moment);
        Assert.Equal(Enum.GetValues<LogEventState>().Length, sent.Count);
        Assert.Distinct(sent);
    }

    [Fact]
    public void A_property_follows_the_sign_up_method()
    {
        using var game = TestGame.Launch();
        AnalyticsManager.instance.LogProfileUser_level_hero(2, 9);
        Assert.Equal(["sign_up_method=Store", "level_hero_2=9"], game.Device.Analytics.Properties.TakeLast(2));
    }
}
