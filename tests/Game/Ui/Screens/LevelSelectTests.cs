/*
 * Covers the map of levels: which page it opens on, how swipes turn it, and how a battle is paid
 * for and entered. OnTheMap opens it from the main menu, with TestGame.Reached or another callback
 * setting the progress first. The page is recognised by its chapter title, and a started battle by
 * the Story scene.
 */
namespace Cindermarch.Tests.Game.Ui.Screens;

public sealed class LevelSelectTests
{
    /// <summary>
    /// A chapter holds six levels: 6 closes the first, 7 opens the second as 2-1, and 60 is the
    /// sixth of the tenth.
    /// </summary>
    [Theory]
    [InlineData(6, "Chapter 1", "1-6")]
    [InlineData(7, "Chapter 2", "2-1")]
    [InlineData(60, "Chapter 10", "10-6")]
    public void The_map_opens_on_the_newest_level_and_later_ones_are_locked(int newest, string stage, string label)
    {
        using var game = OnTheMap(TestGame.Reached(newest));

        Assert.Contains(stage, game.Texts());
        Assert.Equal([label], game.Texts(game.All<LevelMap>().Last(level => level.Interactable).Name));
        // Previous is missing only in chapter 1, levels 1 to 6, and Next only in chapter 10, which
        // begins at level 55.
        Assert.Equal((newest > 6, newest < 55), (game.Shows("Previous"), game.Shows("Next")));
    }

    /// <summary>
    /// A swipe counts from a distance of 100. To the left it leads on, to the right it leads back,
    /// and on the last page it changes nothing.
    /// </summary>
    [Theory]
    [InlineData(7, -99, 2)]
    [InlineData(7, -100, 3)]
    [InlineData(7, 100, 1)]
    [InlineData(60, -300, 10)]
    public void A_long_enough_swipe_turns_the_page(int newest, float distance, int stage)
    {
        using var game = OnTheMap(TestGame.Reached(newest));
        game.Drag(new Vec2(960, 260), new Vec2(960 + distance, 260)).Wait(1);

        Assert.Contains($"Chapter {stage}", game.Texts());
    }

    [Fact]
    public void A_swipe_may_start_on_a_level_and_does_not_open_it()
    {
        using var game = OnTheMap();
        var level = game.FindAll("Level1").Single().WorldPosition;

        game.Drag(level, level - new Vec2(200, 0)).Wait(1);

        Assert.Contains("Chapter 2", game.Texts());
        Assert.False(game.Shows<PopupFighting>());
    }

    [Fact]
    public void A_battle_is_paid_for_once_however_often_the_button_is_hit()
    {
        using var game = OnTheMap().Tap("Level1").Wait(0.5f);
        int before = game.Saved.stamina;
        // The point is kept before the first press, since the button may be gone by the second.
        var start = game.FindAll("PopupFighting/Fight").Single().ScreenArea.Center;
        // This press goes straight to the input, with no step run before TapAt hits the same point
        // again. Stamina may still drop by only 1.
        game.Stage.Input.FingerDown(1, start);
        game.Stage.Input.FingerUp(1, start);
        game.TapAt(start).WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story);

        Assert.Equal(before - 1, game.Relaunch().Saved.stamina);
    }

    [Fact]
    public void Without_stamina_a_video_buys_the_battle()
    {
        using var game = OnTheMap(manager => manager.game_Json.stamina = 0);
        game.Tap("Level1").Tap("PopupFighting/Fight").Tap("Yes").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story);

        Assert.Equal(0, game.Saved.stamina);
    }

    [Fact]
    public void Next_after_the_last_level_opens_the_last_level()
    {
        using var game = TestGame.InMainMenu(TestGame.Reached(60));
        // 61 is one past the last level, and it has to be brought back to 60 by the time the popup
        // shows.
        game.Manager.curLevelGame = 61;
        game.Manager.LoadScene(SceneState.mainmenu, ScreenState.nextLevelOrReplayGame);
        game.WaitUntil(game.Shows<PopupFighting>);

        Assert.Equal(60, game.Manager.curLevelGame);
    }

    /// <summary>
    /// The wait lets the map finish opening before a test taps or drags on it.
    /// </summary>
    static TestGame OnTheMap(Action<DataManager>? prepare = null) => TestGame.InMainMenu(prepare).Tap("Fight").Wait(1.5f);
}
