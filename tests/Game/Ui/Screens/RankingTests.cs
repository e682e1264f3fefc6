/*
 * Checks how the ranking screen takes an early answer and one that comes after a cancel. The
 * constructor puts one user in the list and shows the screen; each test then calls Loaded itself
 * to play the answer.
 */
namespace Cindermarch.Tests.Game.Ui.Screens;

public sealed class RankingTests : IDisposable
{
    readonly TestGame game = TestGame.InMainMenu();

    public RankingTests()
    {
        LeaderboardManager.instance.lstUserRank.Add(new("1", "Ashwalker", levelHero: 12, levelGame: 31, avatar: null));
        ScreenManager.instance.ShowScreen(Config.UI_RANKING, TransitionState.curScreenSetBlackColor);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quick_answer_fills_the_rows_without_a_notice()
    {
        // The answer comes after 0.2 seconds, and the further second proves that no notice turns
        // up late.
        game.Wait(0.2f).The<UIRanking>().Loaded(true);

        Assert.False(game.Wait(1).Shows<PopupLoadingData>());
        Assert.Equal(["01", "Ashwalker", "Lvl.12", "31"], game.The<UserRank>().GetAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void An_answer_after_a_cancel_leads_back_to_the_main_menu()
    {
        game.Tap("PopupLoadingData/Cancel").The<UIRanking>().Loaded(true);

        Assert.False(game.Shows<UserRank>());
        Assert.True(game.Wait(2).CanTap("Fight"));
    }
}
