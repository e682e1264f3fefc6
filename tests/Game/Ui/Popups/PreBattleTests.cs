/*
 * Checks the popup shown before a fight: which modes can be chosen, the drops, the buffs paid with
 * a video, and the sweeps paid with tickets. Open prepares the progress, selects the level and
 * shows PopupFighting with an action that counts fights. The tests then tap its controls and
 * compare the manager, the saved values and the visible parts. Two conditions apply to a mode: the
 * progress reached makes it selectable, and a win in the easier mode makes it playable.
 */
namespace Cindermarch.Tests.Game.Ui.Popups;

public sealed class PreBattleTests
{
    /// <summary>
    /// Raised by the action given to PopupFighting. xUnit makes a new instance for each case, so it
    /// starts at 0.
    /// </summary>
    int fights;

    /// <summary>
    /// Normal is selectable from 10 reached and hard from 26. With 10 reached and every mode won
    /// the popup opens on normal, as hard is out of reach. With 26 reached and only easy won it
    /// also opens on normal, as hard still needs the win on normal.
    /// </summary>
    [Theory]
    [InlineData(9, ModeState.hard, ModeState.easy, new[] { "Easy" })]
    [InlineData(10, ModeState.hard, ModeState.normal, new[] { "Easy", "Normal" })]
    [InlineData(25, ModeState.normal, ModeState.normal, new[] { "Easy", "Normal" })]
    [InlineData(26, ModeState.easy, ModeState.normal, new[] { "Easy", "Normal", "Hard" })]
    [InlineData(26, ModeState.normal, ModeState.hard, new[] { "Easy", "Normal", "Hard" })]
    public void It_opens_on_the_hardest_mode_that_can_be_played(
        int reached, ModeState won, ModeState opened, string[] selectable)
    {
        using var game = Open(level: 7, reached, manager =>
        {
            // Marks every mode up to the given one as won. Index 6 is level 7, since the list
            // counts from 0.
            for (var mode = ModeState.easy; mode <= won; mode++)
                manager.game_Json.lstLevelInfo[6].IsPass(mode) = true;
        });

        Assert.Equal(opened, game.Manager.modeState);
        Assert.Equal(selectable, game.All<ModeCard>().Where(card => card.Interactable).Select(card => card.Name));
        // A stage has six levels, so level 7 is the first of stage 2.
        Assert.Contains("Stage 2-1", game.Texts("PopupFighting"));
    }

    [Fact]
    public void A_mode_whose_easier_one_is_not_won_shows_a_notice_in_place_of_the_fight()
    {
        using var game = Open(level: 12, reached: 30);

        game.Tap("Hard").Wait(1.5f).Tap("PopupFighting/Fight").Wait(1.5f);
        // The notice is still up 1.5 seconds after the tap on Fight and gone by 2.1. There is just
        // one of it, although Hard and Fight were both tapped.
        Assert.Contains("on Hard", Assert.Single(game.Texts("Notice")));
        Assert.False(game.Wait(0.6f).Shows("Notice"));
        Assert.Equal(0, fights);

        game.Tap("Normal").Tap("PopupFighting/Fight");
        Assert.Equal((1, ModeState.normal), (fights, game.Manager.modeState));
    }

    [Fact]
    public void The_drops_are_those_of_the_chosen_mode_each_shown_once()
    {
        using var game = Open(level: 1, reached: 30);
        // Set before Easy is tapped, so that the slots are filled from this list. Index 0 is level
        // 1.
        game.Manager.levelGame_Json.lstLevelGame[0].lstModeItemDrop[(int)ModeState.easy] = new([0, 3, 3, 1]);

        game.Tap("Easy");

        Assert.Equal(
            ["ui/products/fragment-shoes", "ui/products/fragment-weapon", "ui/results/mystery", "ui/results/mystery"],
            game.FindAll("Drops").Single().GetAll<Slot>().Select(slot => slot.Icon.Picture!.Name));
    }

    [Fact]
    public void A_buff_needs_its_video_watched_to_the_end_and_outlasts_the_popup()
    {
        using var game = Open(level: 1, reached: 1);
        // A video broken off early gives no buff and, as the count of 1 at the end shows, does not
        // count for the mission either.
        game.Device.Ads.Watches = false;
        game.Tap("BuffDamage").Wait(1);
        Assert.False(game.Manager.gameInfo.isWatchVideoIncreaseDamage);

        game.Device.Ads.Watches = true;
        game.Tap("BuffDamage").Wait(1).Tap("PopupFighting/Close").Wait(1);
        // Opened afresh to show that the buff is kept in gameInfo and not in the popup. The button
        // of a running buff is hidden, and the other two stay.
        PopupFighting.Show(() => fights++, false);

        Assert.True(game.Manager.gameInfo.isWatchVideoIncreaseDamage);
        Assert.Equal((false, true, true), (game.Shows("BuffDamage"), game.Shows("BuffExp"), game.Shows("BuffGold")));
        Assert.Equal(1, game.Manager.missionDaily.achievements_Parent[AchievementId.WatchVideo].number);
    }

    [Theory]
    [InlineData("SweepX1", 1)]
    [InlineData("SweepX10", 10)]
    public void A_sweep_pays_every_run_in_full_even_if_it_is_closed_at_once(string button, int runs)
    {
        using var game = Open(level: 3, reached: 5, manager => (manager.game_Json.ticket, manager.game_Json.gold) = (10, 0));

        // Yes is tapped twice, and Ok follows without a wait, so the payment may neither be
        // doubled nor depend on the popup staying open.
        game.Tap(button).Tap("Yes", times: 2).Tap("PopupSweep/Ok").Wait(1);

        Assert.False(game.Shows<PopupSweep>());
        Assert.Equal((10 - runs, runs * Calculator.ReturnSumGoldDrop(3)), (game.Saved.ticket, game.Saved.gold));
        // A level gained may leave curExp at 0, so a higher level is accepted as proof too.
        Assert.True(game.Manager.CurrentHero is { curExp: > 0 } or { levelHero: > 1 });
    }

    [Fact]
    public void A_sweep_needs_a_win_in_that_mode_and_all_its_tickets()
    {
        // Nine tickets are one short of ten runs. The popup opens on normal, which has not been
        // won, so its sweep is disabled until Easy is chosen.
        using var game = Open(level: 3, reached: 12, manager => manager.game_Json.ticket = 9);
        Assert.Equal(ModeState.normal, game.Manager.modeState);
        Assert.False(game.FindAll("SweepX1").OfType<Button>().Single().Interactable);
        game.Tap("Help").Tap("Go");

        game.Tap("Easy").Tap("SweepX10").Tap("Yes").Wait(1).Tap("Yes").Wait(1);

        // The second Yes leads to the shop, and the nine tickets are left as they were.
        Assert.True(game.Shows("PopupShopIAP"));
        Assert.False(game.Shows<PopupSweep>() || game.Shows("Help"));
        Assert.Equal(9, game.Saved.ticket);
    }

    /// <summary>
    /// The extra preparation runs after Reached and can override it, and a null one adds nothing.
    /// The level has to be set before Show. The caller disposes the game.
    /// </summary>
    TestGame Open(int level, int reached, Action<DataManager>? prepare = null)
    {
        var game = TestGame.InMainMenu(TestGame.Reached(reached) + prepare);
        game.Manager.curLevelGame = level;
        PopupFighting.Show(() => fights++, false);
        return game.Wait(0.5f);
    }
}
