/*
 * Checks the survival mode from its entry popup to its result: how a run is paid for, what it
 * earns and how it leads back. The entry tests begin in the main menu with 31 levels reached, and
 * the result test calls PopupGameOverSurvival directly with chosen figures. Tickets, gems and gold
 * are compared before and after.
 */
using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Ui.Popups;

public sealed class SurvivalPopupTests
{
    /// <summary>
    /// A ticket is used before a gem, a video costs neither, and with nothing to pay with the run
    /// does not start.
    /// </summary>
    [Theory]
    [InlineData("Start", 1, 5, 0, 5, "PlaySurvivalFree")]
    [InlineData("Start", 0, 5, 0, 4, "PlaySurvivalGem")]
    [InlineData("Video", 2, 5, 2, 5, "PlaySurvivalVideo")]
    [InlineData("Start", 0, 0, 0, 0, null)]
    public void A_run_is_paid_for_once(string button, int tickets, int gems, int ticketsLeft, int gemsLeft, string? logged)
    {
        using var game = TestGame.InMainMenu(TestGame.Reached(31));
        (game.Manager.survivalInfo.ticket, game.Saved.gem) = (tickets, gems);
        game.Tap("Survival").Wait(1);
        Assert.Equal((tickets > 0, tickets == 0), (game.Shows("Tickets"), game.Shows("Price")));

        game.Tap($"PopupSurvival/{button}", times: 2).Wait(5);

        Assert.Equal((ticketsLeft, gemsLeft), (game.Manager.survivalInfo.ticket, game.Saved.gem));
        Assert.Equal(logged is null ? SceneIndex.MainMenu : SceneIndex.Survival, game.Stage.SceneIndex);
        // No event gives null, and two events throw, so a double tap that logged twice would fail
        // here.
        Assert.Equal(logged, game.Device.Analytics.Events.SingleOrDefault(name => name.StartsWith("PlaySurvival")));
    }

    [Fact]
    public void A_run_goes_from_the_entry_to_its_result_and_back()
    {
        using var game = TestGame.InMainMenu(TestGame.Reached(31));
        var (gems, material) = (game.Saved.gem, game.Saved.items.material.number);

        game.Tap("Survival").Tap("BossTab");
        // The boss tab cannot be entered: the first tab stays selected and a notice is shown.
        Assert.Equal((0, true), (game.The<Tabs>().Selected, NotifiManager.instance.isShow));
        game.Tap("Start").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Survival).WalkIntoWave();
        game.Slay(game.LivingEnemies[0]).Wait(2).Fall().WaitUntil(game.Shows<PopupGameOverSurvival>);
        Assert.Contains("Best Kill: 1", game.Texts("PopupGameOverSurvival"));

        game.Tap("Replay").WaitUntil(game.Shows<PopupSurvival>);
        // One ticket of three went into the run.
        Assert.Equal(["2/3"], game.Texts("Tickets"));
        Assert.Equal((gems + 2, material + 1), (game.Saved.gem, game.Saved.items.material.number));
    }

    [Fact]
    public void The_result_credits_the_gold_of_the_run_together_with_its_bonus()
    {
        // Tier 0 adds 30 percent, so 1000 gold becomes 1300. Here the popup credits the gold of
        // the run as well, where PopupWin pays only the bonus.
        using var game = TestGame.InSurvival(prepare: manager => manager.SetVip(0, 3600));
        int gold = game.Saved.gold;

        PopupGameOverSurvival.Show(1000, 0, [], kill: 0, time: 3675);

        Assert.Contains("Time: 01:15", game.Texts("PopupGameOverSurvival"));
        Assert.Equal(gold + 1300, game.Wait(4).Saved.gold);
    }
}
