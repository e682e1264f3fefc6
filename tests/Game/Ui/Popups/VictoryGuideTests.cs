/*
 * Checks what a victory sets off besides its rewards: tutorial guides, offered heroes, gifts, gems
 * and the request for a rating. Won shows PopupWin in a prepared battle and waits for it to
 * finish, which is when the follow-up is decided. Follow then plays the guide by tapping each
 * target it points at, and the names it returns are compared with the expected path. Several
 * follow-ups can fall due on one win, so the preparation has to rule out those a test is not
 * about.
 */
namespace Cindermarch.Tests.Game.Ui.Popups;

public sealed class VictoryGuideTests
{
    /// <summary>
    /// Without it a win may end in the offer of a hero, which comes ahead of other follow-ups.
    /// </summary>
    static Action<DataManager> HeroesOffered => TestGame.OfferEveryHero;

    [Theory]
    [InlineData(9, 2, TutState.tut_16_unlockNormalMap, ModeState.normal)]
    [InlineData(25, 3, TutState.tut_17_unlockHardMap, ModeState.hard)]
    public void The_win_that_opens_a_mode_gives_stamina_and_leads_into_it(
        int level, int stamina, TutState guide, ModeState mode)
    {
        using var game = Won(level, manager =>
        {
            // Picks the flag itself and not a copy of its value, so the assignment below changes
            // the tutorial data.
            ref bool seen = ref mode == ModeState.normal
                ? ref manager.tutData.isShowTut_16_NormalMap
                : ref manager.tutData.isShowTut_17_HardMap;
            seen = false;
            // Hard on level 1 needs this win on normal, or the guide could not lead into it.
            // Stamina starts at 0 so that the gift is all there is.
            manager.game_Json.lstLevelInfo[0].isPassModeNormal = true;
            manager.game_Json.stamina = 0;
        });
        Assert.Equal((guide, stamina), (game.Manager.tutData.saveState, game.Saved.stamina));
        // The guide counts as seen only once it has been followed, not when it starts.
        Assert.False(SeenModeGuide(game, mode));

        Assert.Equal(["Home", "Fight", "Level1", mode == ModeState.normal ? "Normal" : "Hard", "Fight"], Follow(game));
        Assert.Equal(
            (SceneIndex.Story, 1, mode), (game.Stage.SceneIndex, game.Manager.curLevelGame, game.Manager.modeState));
        Assert.True(SeenModeGuide(game, mode));
    }

    [Fact]
    public void Hard_mode_is_shown_once_the_first_level_can_be_played_on_it()
    {
        // Marks the guide as not yet seen, and empties the stamina so that a gift shows.
        static void Unseen(DataManager manager) =>
            (manager.tutData.isShowTut_17_HardMap, manager.game_Json.stamina) = (false, 0);

        // 5-1 opens hard mode, but 1-1 was never won on normal: nothing points home, and the guide waits.
        using (var game = Won(25, HeroesOffered + Unseen))
        {
            Assert.Equal((TutState.outTut, 0), (game.Manager.tutData.saveState, game.Saved.stamina));
            Assert.Null(TutManager.instance.Target);
            // The flag is still unset after a relaunch, so the guide can start on a later win.
            Assert.False(game.Relaunch().Manager.tutData.isShowTut_17_HardMap);
        }

        // The win on normal 1-1 makes it playable, and the guide runs from there.
        using (var game = Won(1, TestGame.Reached(26) + HeroesOffered + Unseen, ModeState.normal))
        {
            Assert.Equal((TutState.tut_17_unlockHardMap, 3), (game.Manager.tutData.saveState, game.Saved.stamina));
            // Follow stops at Fight without tapping it, so the popup with the explanation of hard
            // mode is still open for the next check.
            Assert.Equal("Home", Follow(game, until: "Fight")[0]);
            Assert.Contains(game.Texts(), text => text.Contains("Hard mode"));
            // The flag is already saved at this point, before the fight has begun.
            Assert.True(game.Relaunch(killed: true).Manager.tutData.isShowTut_17_HardMap);
        }
    }

    [Theory]
    [InlineData(ModeState.normal, TutState.tut_19_firstRewardNormal)]
    [InlineData(ModeState.hard, TutState.tut_20_firstRewardHard)]
    public void The_first_win_in_a_harder_mode_leads_to_its_achievement(ModeState mode, TutState guide)
    {
        // The chained assignment marks both achievement guides as unseen, so the mode alone
        // decides which one starts.
        using var game = Won(1, manager => manager.tutData_Update_1.isShowTut_19_FirstRewardNormal =
            manager.tutData_Update_1.isShowTut_20_FirstRewardHard = false, mode);

        Assert.Equal((guide, "Home"), (game.Manager.tutData.saveState, TutManager.instance.Target?.Name));
    }

    [Fact]
    public void The_guide_to_missions_goes_on_to_a_sweep_in_a_mode_that_was_passed()
    {
        using var game = Won(14, manager =>
        {
            manager.tutData.isShowTut_10 = false;
            manager.game_Json.ticket = 1;
            // Adds passed levels one at a time until the guide's own condition holds, so that the
            // test does not repeat the number needed.
            while (!manager.CheckPassLvOfTut_10())
                manager.SetMissionPassLevel(1);
        });
        Assert.Equal(TutState.tut_10_quest, game.Manager.tutData.saveState);
        // The win also offers the hero, as HeroesOffered is left out here, and the guide still
        // starts.
        Assert.True(game.Saved.lstHeroInfo[1].acceptUnlockHero);

        // Only the end of the path is checked. The one ticket given above pays for the sweep.
        Assert.Equal(["Fight", "Level2", "SweepX1", "Yes", "Ok"], Follow(game).TakeLast(5));
        Assert.False(game.Wait(1).Shows<PopupSweep>());
    }

    /// <summary>
    /// Level 6 is too early and a weapon at level 1 is not bare, so only the last case brings the
    /// gift.
    /// </summary>
    [Theory]
    [InlineData(6, 0, false)]
    [InlineData(7, 1, false)]
    [InlineData(7, 0, true)]
    public void From_the_seventh_level_a_bare_weapon_brings_the_means_to_forge_it(int level, int weapon, bool gifted)
    {
        using var game = Won(level, HeroesOffered + (manager =>
        {
            manager.tutData.isShowTut_18_UpgradeEquipment = false;
            manager.CurrentHero.equipments.weapon.level = weapon;
            manager.game_Json.gold = 0;
        }));

        Assert.Equal(gifted ? 2000 : 0, game.Saved.gold);
        if (!gifted)
            return;
        Assert.Equal(
            [(ProductId.WeaponFragment, "x10"), (ProductId.Material, "x4"), (ProductId.Gem, "x2")],
            game.All<ItemReward>().Select(slot => (slot.idProduct, slot.Label.Text)));
        // The reward popup is closed first, and the guide is followed from there.
        Assert.Equal("Inventory", Follow(game.Tap("PopupReceiveReward/Ok"))[0]);
        Assert.True(game.Shows<UIInventory>());
    }

    [Fact]
    public void A_hero_whose_level_is_passed_is_offered_once_and_ahead_of_the_video()
    {
        using var game = Won(6);
        // The event of the video must be missing, because the offer of the hero takes its place.
        Assert.DoesNotContain("CallVideoLevel6", game.Device.Analytics.Events);

        game.Tap("Go").WaitUntil(game.Shows<UIShopHero>);

        Assert.Equal(1, game.Manager.idHeroNow);
        // The offer is saved as made, so it survives even a killed game.
        Assert.True(game.Relaunch(killed: true).Saved.lstHeroInfo[1].acceptUnlockHero);
    }

    /// <summary>
    /// Level 6 ends stage 1 and gives gems with 6 or 7 reached, but not with 8, when it is no
    /// longer the newest. Level 10 asks for a rating. Level 30 ends stage 5 and is also a multiple
    /// of five, yet it brings the gems and no rating.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false, false)]
    [InlineData(6, 6, true, false)]
    [InlineData(6, 7, true, false)]
    [InlineData(6, 8, false, false)]
    [InlineData(10, 10, false, true)]
    [InlineData(30, 30, true, false)]
    public void The_newest_stage_ends_with_gems_and_every_fifth_level_asks_for_a_rating(
        int level, int reached, bool gems, bool rating)
    {
        using var game = Won(level, HeroesOffered + TestGame.Reached(reached));
        Assert.Equal((gems, rating), (game.Shows("PopupWin/Gems"), game.Shows<PopupRating>()));

        int before = game.Saved.gem;
        // The second tap must add nothing: two gems in all, not four.
        if (gems)
            Assert.Equal(before + 2, game.Tap("PopupWin/Gems", times: 2).Saved.gem);
    }

    [Theory]
    [InlineData("Rate", true)]
    [InlineData("Later", false)]
    public void Only_a_rating_opens_the_store_and_ends_the_asking(string answer, bool rated)
    {
        using var game = Won(10, HeroesOffered);

        game.Tap($"PopupRating/{answer}", times: 2).Wait(1);

        Assert.True(game.CanTap("Next"));
        // Two taps on Rate open the store once. After Later the game may ask again, after a rating
        // it may not.
        Assert.Equal((rated ? 1 : 0, !rated), (game.Device.Outside.Opened.Count, game.Manager.CheckShowRateApp()));
    }

    /// <summary>
    /// The mode is set before Show so that the win counts for it. The wait lets the figures run out
    /// and the follow-up begin. The caller disposes the game.
    /// </summary>
    static TestGame Won(int level, Action<DataManager>? prepare = null, ModeState mode = ModeState.easy)
    {
        var game = TestGame.InBattle(level, prepare: prepare);
        game.Manager.modeState = mode;
        PopupWin.Show(0, 0, 3, []);
        return game.Wait(5);
    }

    static bool SeenModeGuide(TestGame game, ModeState mode) =>
        mode == ModeState.normal ? game.Manager.tutData.isShowTut_16_NormalMap : game.Manager.tutData.isShowTut_17_HardMap;

    /// <summary>
    /// Taps whatever the tutorial points at until it lets go, or until it points at a target of a name,
    /// and returns what it pointed at.
    /// </summary>
    static List<string> Follow(TestGame game, string? until = null)
    {
        List<string> tapped = [];
        // Waits until the tutorial has ended or has a target on screen, since between two steps it
        // may have none for a while. The loop ends when the tutorial is over.
        while (game.WaitUntil(() => !game.Manager.IsTut || Target() is not null).Manager.IsTut)
        {
            var target = Target()!;
            tapped.Add(target.Name);
            // The name is already in the list, but the target is left untapped.
            if (target.Name == until)
                break;
            // The first pause lets the target come to rest before its position is used, and the
            // second lets the tap take effect before the next target is read.
            game.Wait(0.5f).TapAt(target.WorldPosition).Wait(0.1f);
        }
        return tapped;

        // A target that is not active counts as none, as does a scene without a TutManager.
        static Node? Target() => Live<TutManager>.Instance?.Target is { ActiveInHierarchy: true } target ? target : null;
    }
}
