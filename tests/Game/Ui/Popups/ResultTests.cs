/*
 * Checks what follows a battle, through PopupWin and PopupLose: rewards and bonuses, the hint
 * after a defeat, and the ways on to the next level or back to the camp. Two tests play or lose a
 * real battle to cover the whole path. The others call Show in a battle with chosen figures, which
 * leaves the outcome of the fight out of it. Buttons become usable only after the figures have
 * run, so tests wait before they look.
 */
using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Ui.Popups;

public sealed class ResultTests
{
    [Fact]
    public void A_level_is_played_from_the_menu_to_its_victory_and_on_to_the_next()
    {
        using var game = TestGame.InMainMenu(TestGame.Trained(8));
        int stamina = game.Saved.stamina;

        game.Tap("Fight").Tap("Level1").Tap("PopupFighting/Fight", times: 2)
            .WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story);
        // The double tap on Fight may cost only one stamina.
        Assert.Equal(stamina - 1, game.Saved.stamina);
        game.FightUntil(game.Shows<PopupWin>).Wait(5);
        Assert.Equal(game.Saved.lstLevelInfo[0].star, game.FindAll("PopupWin/Star").Count());
        Assert.Contains($"+{game.Battle.countExp}", game.Texts("Ledger"));

        game.Tap("Next").Tap("PopupFighting/Fight").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story).Step();
        Assert.Equal(["Stage: 1-2"], game.Texts("Stage"));
    }

    [Fact]
    public void A_defeat_leads_back_to_the_same_level()
    {
        using var game = TestGame.InBattle(level: 3).WaitForHero();
        game.Manager.gameInfo.isWatchVideoIncreaseGold = true;

        game.Fall().Tap("PopupSaveMe/Close").WaitUntil(game.Shows<PopupLose>)
            .Tap("Replay").WaitUntil(game.Shows<PopupFighting>);

        Assert.Contains("Stage 1-3", game.Texts("PopupFighting"));
        // The button is offered only while its buff is off, so seeing it means that the defeat
        // ended the buff set above.
        Assert.True(game.Shows("BuffGold"));
        Assert.Equal(3, game.Saved.levelGame);
    }

    /// <summary>
    /// The tiers add 30, 50 and 100 percent, each rounded down by itself. For 107 gold that is 32,
    /// 53 and 107, or 192 in all, and for 9 experience 2, 4 and 9. The last two figures are the
    /// totals, 299 and 24.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, "+0 +0 +0 +0 +0 +0 +107 +9")]
    [InlineData(new[] { 1 }, 53, "+0 +0 +53 +4 +0 +0 +160 +13")]
    [InlineData(new[] { 0, 1, 2 }, 192, "+32 +2 +53 +4 +107 +9 +299 +24")]
    public void Only_the_bonuses_of_running_tiers_are_counted_and_granted(int[] tiers, int bonus, string figures)
    {
        using var game = TestGame.InBattle(prepare: manager => Array.ForEach(tiers, tier => manager.SetVip(tier, 3600)));
        int gold = game.Saved.gold;

        PopupWin.Show(107, 9, 3, []);
        // After 2.8 seconds the figures are still running: Next cannot be tapped yet and the bonus
        // has not been paid.
        Assert.False(game.Wait(2.8f).CanTap("Next"));
        Assert.Equal(gold, game.Saved.gold);

        Assert.True(game.Wait(1).CanTap("Next"));
        Assert.Equal("+107 +9 " + figures, string.Join(' ', game.All<Amount>().Select(amount => amount.Text)));
        // Only the bonus is added by the popup. The 107 passed to Show is displayed but not
        // credited here.
        Assert.Equal(gold + bonus, game.Saved.gold);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void The_buttons_follow_the_picked_items_however_many_there_are(int kinds)
    {
        using var game = TestGame.InBattle();

        // Consecutive ids from Ticket on give each item its own kind. At most four slots are
        // shown, so six kinds end as the first four.
        PopupLose.Show(
            0, 0, [.. Enumerable.Range(0, kinds).Select(kind => new ItemPicked_Struct(ProductId.Ticket + kind, 2))]);
        game.WaitUntil(() => game.CanTap("Replay"));

        Assert.Equal(
            Enumerable.Range(ProductId.Ticket, Math.Min(kinds, 4)), game.All<ItemReward>().Select(slot => slot.idProduct));
    }

    /// <summary>
    /// A stat behind the hero's level comes before an unspent skill point, as the first case has
    /// both and points at Upgrade. With neither there is no hand.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "Upgrade")]
    [InlineData(false, 1, "Skills")]
    [InlineData(false, 0, null)]
    public void After_a_defeat_one_hand_points_at_what_can_be_improved(bool statsLag, int points, string? button)
    {
        using var game = TestGame.InBattle(prepare: TestGame.Trained(3) + (manager =>
        {
            manager.CurrentHero.def.level = statsLag ? 2 : 3;
            manager.CurrentHero.pointSkillTree = points;
        }));

        PopupLose.Show(0, 0, []);

        // SingleOrDefault also fails the test if two hands are shown. The button is the parent of
        // the hint.
        Assert.Equal(button, game.Wait(4).FindAll("Hint").SingleOrDefault()?.Parent!.Name);
    }

    [Theory]
    [InlineData("Home", "UIMainMenu")]
    [InlineData("Upgrade", "PopupHeroUpgrade")]
    [InlineData("Skills", "PopupSkill")]
    [InlineData("Shop", "PopupShopIAP")]
    [InlineData("Inventory", "UIInventory")]
    public void Each_short_cut_opens_its_view_in_the_camp(string button, string view)
    {
        using var game = TestGame.InBattle();
        PopupWin.Show(0, 0, 1, []);

        // The view opens only after the change to the menu scene, so the scene is awaited first.
        game.Tap($"PopupWin/{button}").WaitUntil(() => game.Stage.SceneIndex == SceneIndex.MainMenu).Wait(1);

        Assert.True(game.Shows(view));
    }

    [Fact]
    public void After_the_last_level_next_opens_it_again()
    {
        using var game = TestGame.InBattle(level: 60, prepare: TestGame.OfferEveryHero);
        PopupWin.Show(0, 0, 1, []);

        game.Tap("Next").WaitUntil(game.Shows<PopupFighting>);

        // Level 60 is the sixth of stage 10, and Next has no level 61 to go to.
        Assert.Contains("Stage 10-6", game.Texts("PopupFighting"));
    }
}
