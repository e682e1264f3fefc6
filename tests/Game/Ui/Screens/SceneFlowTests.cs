/*
 * Follows the game from scene to scene: out of the launch scene, past the camp for a newcomer, and
 * through the loading scene to its target. Time is moved on by hand, so each wait marks a point
 * just before or after an expected change.
 */
namespace Cindermarch.Tests.Game.Ui.Screens;

public sealed class SceneFlowTests
{
    [Fact]
    public void The_launch_scene_fills_its_bar_and_then_waits_for_a_tap()
    {
        // Reaching the main menu before the relaunch matters, since a first launch leads on to a
        // battle instead.
        using var game = TestGame.InMainMenu().Relaunch();
        Assert.Equal(["0"], game.Texts("Progress"));

        // The bar is full by now, but a tap in the middle of the screen must not start the game.
        game.Wait(4.5f).TapAt(Stage.Screen.Center);
        Assert.Equal(["100"], game.Texts("Progress"));
        game.Wait(10);
        Assert.Equal(SceneIndex.Launch, game.Stage.SceneIndex);

        game.Tap("TapToStart").Step();
        Assert.True(game.CanTap("Fight"));
        Assert.NotNull(game.Device.Audio.Track);
    }

    [Fact]
    public void A_newcomer_goes_straight_on_to_the_first_battle_without_the_music_of_the_camp()
    {
        using var game = TestGame.Launch().Tap("TapToStart").Wait(1);

        Assert.Equal((SceneIndex.Loading, null), (game.Stage.SceneIndex, game.Device.Audio.Track));
    }

    [Theory]
    [InlineData(SceneState.mainmenu, SceneIndex.MainMenu)]
    [InlineData(SceneState.gameplay, SceneIndex.Story)]
    [InlineData(SceneState.survival, SceneIndex.Survival)]
    public void The_loading_scene_shows_a_tip_for_three_seconds_and_leads_on(SceneState target, int scene)
    {
        using var game = TestGame.InMainMenu();
        var visited = new List<int>();
        game.Stage.SceneChanged += visited.Add;

        // The second request must not cause a second pass, so exactly two scenes are visited.
        game.Manager.LoadScene(target, ScreenState.none);
        game.Manager.LoadScene(target, ScreenState.none);
        // 2.9 seconds here and 0.2 below enclose the three-second mark.
        game.Wait(2.9f);
        Assert.Contains(game.Texts("Tip").Single(), Data.tips);

        game.Wait(0.2f);
        Assert.Equal([SceneIndex.Loading, scene], visited);
    }
}
