using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Services;

public sealed class BackKeyTests
{
    [Fact]
    public void The_back_key_asks_once_and_is_armed_again_by_cancel()
    {
        using var game = TestGame.Launch().Step(5);
        game.Back().Back();
        Assert.True(game.Shows<PopupExit>());
        Assert.Single(game.Device.Analytics.Events, "CallPopupExit");
        Assert.Equal(["popup-exit"], game.Device.Ads.Shown);

        game.Tap("Cancel").Wait(1).Back().Tap("Ok");
        Assert.True(game.Device.HasQuit);
    }

    [Fact]
    public void The_back_key_still_works_after_a_scene_change_has_taken_the_exit_popup_away()
    {
        using var game = TestGame.InMainMenu();
        game.Manager.LoadScene(SceneState.mainmenu, ScreenState.none);
        Assert.True(game.Wait(1).Back().Shows<PopupExit>());

        game.WaitUntil(() => game.Stage.SceneIndex == SceneIndex.MainMenu);
        Assert.False(game.Shows<PopupExit>());
        Assert.True(game.Step().Back().Shows<PopupExit>());
    }

    [Theory]
    [InlineData("Stay")]
    [InlineData("Back")]
    public void In_a_battle_the_back_key_holds_the_fight_through_the_card_and_the_question(string answer)
    {
        using var game = TestGame.InBattle(level: 3, device: new TestDevice { ShowsHouseAds = true }).WalkIntoWave();
        var before = Fight(game.Wait(2));

        game.Back().Wait(4).Tap("Continue").Wait(8);
        Assert.True(game.Shows<PopupExit>());
        Assert.Equal(before, Fight(game));

        if (answer == "Stay")
            game.Tap("PopupExit/Cancel");
        else
            game.Back();
        Assert.NotEqual(before, Fight(game.Wait(2)));
        Assert.False(game.Shows<PopupExit>());
    }

    [Fact]
    public void Staying_goes_back_to_the_pause_that_the_back_key_came_over()
    {
        using var game = TestGame.InBattle().WaitForHero();
        game.Press(Key.Tab).Back().Tap("PopupExit/Cancel").Wait(1);
        Assert.Equal((0, true), (Clock.TimeScale, game.Shows<PopupPause>()));
    }

    [Fact]
    public void A_revive_offer_that_runs_out_behind_the_question_still_ends_in_defeat()
    {
        using var game = TestGame.InBattle(level: 3).WaitForHero();
        game.Fall().WaitUntil(game.Shows<PopupSaveMe>).Back().Wait(10).Tap("PopupExit/Cancel");
        game.WaitUntil(game.Shows<PopupLose>);
    }

    /// <summary>What moves while a battle runs: the clock, the hero's health and where everyone stands.</summary>
    static (string, int, string) Fight(TestGame game) => (
        string.Join(' ', game.Texts("Clock")), game.Player._HP.curHP,
        string.Join(' ', game.LivingEnemies.Select(enemy => enemy.Node.X)));
}
