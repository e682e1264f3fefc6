/*
 * Plays through the hero shop in a running game and checks who can be bought, tried or equipped.
 * TestGame.InMainMenu takes an optional callback that prepares the DataManager; the tests then
 * reach the shop by tapping controls by name. What has to outlast the session is read from Saved
 * after a Relaunch, not from the live manager.
 */
namespace Cindermarch.Tests.Game.Ui.Screens;

public sealed class HeroShopTests
{
    /// <summary>
    /// "Ember" fails at five letters and "Embers" passes at six. The padded case has nine
    /// characters and still fails, so outer spaces do not count towards the length. An underscore
    /// passes where a hyphen in the same place does not.
    /// </summary>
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
        // Hero 1 is the Alchemist and hero 2 is Vorudazo, so an offer of 1 must leave Vorudazo
        // without any of the three buttons.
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

        // The fight starts only once the Story scene is reached, and ends at the popup that offers
        // the hero for keeps.
        game.Tap("Trial").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story).FightUntil(game.Shows<PopupYesNo>);
        Assert.Equal((2, 1), (game.Player.idHero, game.Device.Ads.Shown.Count));
        game.Tap("Yes").Tap("PopupHeroUnlocked/Ok").Tap("Equip");

        Assert.Single(game.Device.Analytics.Events, "buy_hero_vorudazo");
        // The tuple is evaluated from left to right, so the relaunch comes before levelGame is
        // read. A level of 1 shows that the trial did not count as progress.
        Assert.Equal((2, 1), (game.Relaunch(killed: true).Saved.idHeroNow, game.Saved.levelGame));
    }

    [Fact]
    public void Looking_at_a_hero_does_not_send_it_into_the_next_battle()
    {
        using var game = TestGame.InMainMenu().Tap("Heroes").Tap("Vorudazo").Tap("Back").Tap("Fight").Tap("Level1");
        game.Tap("PopupFighting/Fight").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story);

        // Vorudazo, hero 2, was the last one looked at, yet the battle must still go to hero 0.
        Assert.Equal(0, game.Manager.idHeroNow);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_guide_points_at_the_trial_without_hiding_the_heros_name(int hero)
    {
        using var game = TestGame.InMainMenu(manager => manager.SetAcceptUnlockHero(hero));
        // As a win's offer of the hero leads there.
        TutManager.instance.ShowTut_NotSave(TutState.tut_15_trialAlchemist, null, false);
        game.Manager.idHeroNow = hero;
        game.Manager.LoadScene(SceneState.mainmenu, ScreenState.heroShopNotBuyHero);
        game.WaitUntil(() => game.Shows<UIShopHero>() && TutManager.instance.Target is UIButton { Name: "Trial" }).Wait(1);

        var hand = game.All<TutorialHand>().Single();
        var name = game.All<Label>().Single(label => label.Text == game.Manager.heroInfo.lstHero[hero].ShownName);
        // The fingertip rests on the button's rim.
        Assert.True(hand.ActiveInHierarchy && hand.Covers.Overlaps(game.FindAll("Trial").Single().ScreenArea.Grown(new(1))));
        // The name is tested with its exact area, whereas the button's was grown by 1 so that a
        // mere touch of its rim counts.
        Assert.False(hand.Covers.Overlaps(name.ScreenArea));
    }
}
