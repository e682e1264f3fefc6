namespace Cindermarch.Tests.Game.Ui.Screens;

public sealed class HeroShopTests
{
    [Theory]
    [InlineData("Ember", false)]
    [InlineData("Embers", true)]
    [InlineData("  Ember  ", false)]
    [InlineData("Ash_walker", true)]
    [InlineData("Ash-walker", false)]
    [InlineData("Ash   walker", true)]
    [InlineData("Ash    walker", false)]
    public void Names_follow_the_rules(string name, bool accepted) =>
        Assert.Equal(accepted, UIShopHero.CheckAcceptUserName(name));

    [Fact]
    public void An_offered_hero_is_granted_then_equipped_while_a_later_one_stays_locked()
    {
        using var game = TestGame.InMainMenu(manager => manager.SetAcceptUnlockHero(1)).Tap("Heroes").Tap("Vorudazo");
        Assert.False(game.Shows("Buy") || game.Shows("Trial") || game.Shows("Equip"));

        game.Tap("Alchemist").Tap("Buy").Tap("PopupHeroUnlocked/Ok").Tap("Equip");
        Assert.Equal(1, game.Relaunch().Saved.idHeroNow);
        Assert.True(game.Manager.CurrentHero.IsOwned);
    }

    [Fact]
    public void A_hero_is_tried_for_a_video_and_can_be_taken_when_the_trial_is_won()
    {
        using var game = TestGame.InMainMenu(manager => manager.SetAcceptUnlockHero(2)).Tap("Heroes").Tap("Vorudazo");

        game.Tap("Trial").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story).FightUntil(game.Shows<PopupYesNo>);
        Assert.Equal((2, 1), (game.Player.idHero, game.Device.Ads.Shown.Count));
        game.Tap("Yes").Tap("PopupHeroUnlocked/Ok").Tap("Equip");

        Assert.Single(game.Device.Analytics.Events, "buy_hero_vorudazo");
        Assert.Equal((2, 1), (game.Relaunch(killed: true).Saved.idHeroNow, game.Saved.levelGame));
    }

    [Fact]
    public void Looking_at_a_hero_does_not_send_it_into_the_next_battle()
    {
        using var game = TestGame.InMainMenu().Tap("Heroes").Tap("Vorudazo").Tap("Back").Tap("Fight").Tap("Level1");
        game.Tap("PopupFighting/Fight").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story);

        Assert.Equal(0, game.Manager.idHeroNow);
    }
}
