/*
 * Checks what the main menu shows for a given state of the game: the equipped hero's entrance, the
 * red badges, and the buttons that depend on progress, purchases or the device. State is prepared
 * through TestGame.Reached or changed on the manager while the menu is open. A relaunch then shows
 * whether a change was saved.
 */
namespace Cindermarch.Tests.Game.Ui.Screens;

public sealed class MainMenuTests
{
    [Fact]
    public void The_equipped_hero_makes_its_entrance_after_a_moment_and_then_idles()
    {
        using var game = TestGame.InMainMenu(TestGame.Reached(20, hero: 1));
        var figure = game.The<HeroIntroAnim>().anim;
        Assert.Equal(["Alchemist"], game.Texts("HeroName"));
        // Read before any time passes: the figure exists but is still fully transparent.
        Assert.Equal(0, figure.Opacity);

        game.Wait(0.6f);
        Assert.Equal((1, "intro"), (figure.Opacity, figure.Current?.Name));
        Assert.Same(Assets.Current.Rig("heroes/alchemist"), figure.Rig);
        game.WaitUntil(() => figure is { Current.Name: "idle", Loops: true }, seconds: 4);
    }

    [Fact]
    public void A_badge_follows_its_rule_and_a_new_day_is_noticed_at_the_next_show()
    {
        using var game = TestGame.InMainMenu();
        Assert.True(game.Shows("Spin/RedPoint"));

        game.Manager.SetFreeSpin();
        Assert.False(game.Shows("Spin/RedPoint"));
        Assert.True(game.Shows("DailyReward/RedPoint"));

        // Moving the clock is not enough by itself. Showing the current screen again initialises
        // it, and that is when the new day is noticed.
        game.MoveClock(TimeSpan.FromDays(1));
        ScreenManager.instance.ShowScreen(Config.UI_MAINMENU);
        Assert.True(game.Shows("Spin/RedPoint"));
    }

    [Fact]
    public void A_badge_catches_up_with_what_it_missed_while_hidden()
    {
        using var game = TestGame.InMainMenu();
        // The spin is used up while the menu is inactive, so the badge can only be right if it is
        // worked out again on activation.
        var menu = game.The<UIMainMenu>().Node.Hidden();
        game.Manager.SetFreeSpin();
        menu.Active = true;
        Assert.False(game.Shows("Spin/RedPoint"));
    }

    /// <summary>
    /// levelGame is the level reached, not the last one won: at 30 that level is still to be
    /// passed, at 31 it has been.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void Survival_is_refused_until_level_thirty_is_passed(int levelGame, bool refused)
    {
        using var game = TestGame.InMainMenu(TestGame.Reached(levelGame));
        game.Tap("Survival");
        Assert.Equal(refused, NotifiManager.instance.isShow);
    }

    [Fact]
    public void The_remove_ads_button_goes_for_good_once_it_is_used()
    {
        using var game = TestGame.InMainMenu();
        Assert.False(game.Tap("RemoveAds").Shows("RemoveAds"));

        game.Relaunch().EnterMainMenu();
        // The starter pack must still be on offer, which shows that only the one button went.
        Assert.Equal((true, false, true), (game.Manager.isRemoveAds, game.Shows("RemoveAds"), game.Shows("StarterPack")));
    }

    [Fact]
    public void The_debug_panel_exists_only_on_request_and_unlocks_no_level_past_the_last()
    {
        // This game is disposed in its own block before the next one starts, because the managers
        // are process-wide.
        using (var plain = TestGame.InMainMenu())
            Assert.False(plain.Shows<DebugPanel>());

        using var game = TestGame.InMainMenu(TestGame.Reached(59), new TestDevice { Debug = true });
        // Two taps from 59 would lead to 61, so the second must stop at 60.
        game.Tap("Bug").Tap("Next level", times: 2);
        Assert.Equal(60, game.Relaunch(killed: true).Saved.levelGame);
    }
}
