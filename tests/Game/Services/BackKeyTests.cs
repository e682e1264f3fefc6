namespace Cindermarch.Tests.Game.Services;

public sealed class BackKeyTests
{
    [Fact]
    public void The_back_key_asks_once_and_is_armed_again_by_cancel()
    {
        using var game = TestGame.Launch().Step(5);
        game.Back().Back();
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
}
