/*
 * Checks how LeaderboardManager sorts its rows in place, one swap per call.
 */
namespace Cindermarch.Tests.Game.Services;

public sealed class LeaderboardTests
{
    [Fact]
    public void Sorting_orders_equal_hero_levels_by_campaign_level_and_calls_back_when_done()
    {
        var board = new LeaderboardManager();
        board.lstUserRank.AddRange([Row(12, 1), Row(10, 3), Row(10, 7), Row(10, 9)]);
        int swaps = 0, callbacks = 0;
        // Going from 3, 7, 9 to 9, 7, 3 takes three swaps of neighbours, so three calls return
        // true before one returns false.
        while (board.SortingLeaderboard(() => callbacks++))
            swaps++;
        Assert.Equal([1, 9, 7, 3], board.lstUserRank.Select(row => row.levelGame));
        Assert.Equal((3, 1), (swaps, callbacks));
    }

    static UserRank_Struct Row(int levelHero, int levelGame) => new("id", "name", levelHero, levelGame, null);
}
