/*
 * Checks the guides that come after the opening, those that a win sets off and those that
 * introduce a new skill, and some single stages. LaterGuides brings a game to the point where a
 * guide begins, a TutorialFollower or the Tutorials helpers then do what it asks, and Done tells
 * from the manager's data whether the deed was really done. The remaining tests start at a given
 * stage with Tutorials.At and check when a stage is passed over, or what happens when its target
 * is dragged or refuses.
 */
using Cindermarch.Driver.Players;
using Cindermarch.Tests.Content;

namespace Cindermarch.Tests.Game.Tutorial;

public sealed class GuideTests
{
    /// <summary>What a player who followed each guide has done.</summary>
    static readonly Dictionary<TutState, Func<DataManager, bool>> Done = new()
    {
        [TutState.tut_10_quest] = manager =>
            manager.missionDaily.missions_Parent[MissionId.PassLevel].countPosList == 1 && manager.curLevelGame == 14,
        [TutState.tut_15_trialAlchemist] = manager => manager.gameType == GameType.trial,
        [TutState.tut_16_unlockNormalMap] = manager => manager is { modeState: ModeState.normal, curLevelGame: 1 },
        [TutState.tut_17_unlockHardMap] = manager => manager is { modeState: ModeState.hard, curLevelGame: 1 },
        [TutState.tut_18_upgradeEquipment] = manager => manager.CurrentHero.equipments.weapon.level == 1,
        [TutState.tut_19_firstRewardNormal] = manager =>
            manager.missionDaily.achievements_Parent[AchievementId.PassNormal].countPosList == 1,
        [TutState.tut_20_firstRewardHard] = manager =>
            manager.missionDaily.achievements_Parent[AchievementId.PassHard].countPosList == 1,
    };

    /// <summary>
    /// A stage added to LaterGuides.Wins is run here at once and needs an entry in Done, or the
    /// lookup throws.
    /// </summary>
    public static TheoryData<TutState> EachGuide => [.. LaterGuides.Wins.Keys];

    [Theory]
    [MemberData(nameof(EachGuide))]
    public void A_win_starts_the_guide_and_following_it_does_the_deed(TutState stage)
    {
        using var game = LaterGuides.AfterTheWinThatStarts(stage);
        new TutorialFollower(game).Finish();

        Assert.True(Done[stage](game.Manager));
    }

    /// <summary>Every later guide, the three new skills' among them, in every language.</summary>
    public static TheoryData<string, string> EachGuideInEachLanguage()
    {
        var guides = new TheoryData<string, string>();
        var wins = LaterGuides.Wins.Keys.Select(stage => stage.ToString());
        // Stage names and texts such as "skill 2" share one column, and the test tells them apart
        // by whether the text parses as a TutState.
        foreach (string guide in wins.Concat(LaterGuides.NewSkills.Select(skill => $"skill {skill}")))
        {
            foreach (string language in ContentTests.Languages)
                guides.Add(guide, language);
        }
        return guides;
    }

    [Theory]
    [MemberData(nameof(EachGuideInEachLanguage))]
    public void A_guide_never_hides_the_target_the_hero_or_the_panel_that_its_step_is_about(string guide, string language)
    {
        if (Enum.TryParse<TutState>(guide, out var stage))
        {
            using var game = LaterGuides.AfterTheWinThatStarts(stage, language);
            Tutorials.FollowLookingAtTheGuide(game);
            Assert.True(Done[stage](game.Manager));
        }
        else
        {
            // The last character alone is read, so this holds for skill numbers of one digit.
            int skill = int.Parse(guide[^1..]);
            using var game = LaterGuides.AtTheNoticeOfANewSkill(skill, language);
            Tutorials.FollowLookingAtTheGuide(game.Tap("PopupDirectional/Go"));
            // The relaunch shows that the flag was saved and not just set in memory.
            Assert.True(game.Relaunch().Manager.CurrentHero.isShowTutUnlockedSkill[skill]);
        }
    }

    [Theory]
    [MemberData(nameof(EachGuide))]
    public void A_guide_ends_wherever_the_game_was_killed(TutState stage)
    {
        foreach (int daysAway in new[] { 0, 1 })
            Tutorials.AssertFinishesFromEveryStep(LaterGuides.AfterTheWinThatStarts(stage), daysAway);
    }

    [Theory]
    [InlineData(0, Key.U)]
    [InlineData(1, Key.I)]
    [InlineData(2, Key.O)]
    public void A_new_skill_is_introduced_once_and_its_key_ends_the_guide(int skill, Key key)
    {
        using var game = LaterGuides.AtTheNoticeOfANewSkill(skill);
        // J is not the key of any of the three skills, so pressing it must leave the shade up.
        game.Tap("PopupDirectional/Go").WaitUntil(() => TutManager.instance.Target is not null).Press(Key.J);
        Assert.True(TutManager.instance.IsShading);
        Assert.NotEqual(0, Tutorials.AssertGuideLeavesInView(game.Wait(1)));

        game.Press(key);
        Assert.False(TutManager.instance.IsShading);
        Assert.True(game.Relaunch().Manager.CurrentHero.isShowTutUnlockedSkill[skill]);
    }

    [Theory]
    [InlineData(TutState.tut_4_spin, TutState.tut_5_showPopupFighting, 5)]
    [InlineData(TutState.tut_7_upgradeHero, TutState.tut_9_material, 5)]
    [InlineData(TutState.tut_10_quest, TutState.outTut, 5)]
    [InlineData(TutState.tut_11_sweep, TutState.outTut, 5)]
    [InlineData(TutState.tut_16_unlockNormalMap, TutState.outTut, 0)]
    [InlineData(TutState.tut_17_unlockHardMap, TutState.outTut, 5)]
    public void A_stage_that_cannot_be_done_is_passed_over_at_once(TutState stage, TutState next, int stamina)
    {
        // Joined delegates run in order, so the settings here override what Reached(30) prepared.
        using var game = Tutorials.At(stage, TestGame.Reached(30) + (manager =>
        {
            manager.RefreshDataWhenNextDay();
            manager.SetFreeSpin();
            manager.game_Json.stamina = stamina;
        }));

        // No step is taken here after At, so the stage has already been skipped. A skip can run
        // on: tut_7 leads to tut_9, past tut_8 as well.
        Assert.Equal(next, game.Manager.tutData.saveState);
    }

    [Theory]
    [InlineData(TutState.tut_5_showPopupFighting, 1)]
    [InlineData(TutState.tut_11_sweep, 4)]
    public void A_drag_of_the_level_that_a_guide_points_at_keeps_the_map_on_its_page(TutState stage, int level)
    {
        using var game = Tutorials.At(stage, TestGame.Reached(5) + (manager => manager.game_Json.ticket = 5));
        var follower = new TutorialFollower(game);
        follower.Move();
        game.WaitUntil(() => TutManager.instance.Target is LevelMap);
        var from = TutManager.instance.Target!.WorldPosition;
        // The drag starts on the target itself and goes 400 units to the left, a swipe that must
        // neither turn the page nor use up the guide's target.
        game.Drag(from, from - new Vec2(400, 0)).Wait(1);

        Assert.Equal(level, ((LevelMap)TutManager.instance.Target!).id);
        follower.Move();
        Assert.Equal(level, game.Manager.curLevelGame);
        Assert.True(game.Shows<PopupFighting>());
        Assert.False(TutManager.instance.HasEscaped);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_upgrade_lesson_starts_only_where_its_first_stat_can_be_bought(bool statsAtHeroLevel, bool guided)
    {
        using var game = Tutorials.At(TutState.tut_7_upgradeHero, manager =>
        {
            manager.game_Json.gold = 100_000;
            if (!statsAtHeroLevel)
                return;
            var hero = manager.CurrentHero;
            // With the stats level with the hero none can be raised, however much gold there is,
            // so no guide is expected.
            hero.levelHero = 5;
            foreach (var stat in Enum.GetValues<StatsState>())
                hero.Stat(stat).level = 5;
        });
        game.Wait(2);

        // Without a target the name is null and the comparison false, which is what the unguided
        // row expects.
        Assert.Equal(guided, TutManager.instance.Target?.Name == "Buy");
    }

    [Fact]
    public void A_target_that_refuses_ends_its_stage()
    {
        using var game = Tutorials.At(TutState.tut_7_upgradeHero, manager => manager.game_Json.gold = 100_000);
        // Gold is taken away only after the lesson has begun, since with none at the start the
        // stage would not have offered this target.
        game.Saved.gold = 0;
        game.Tap("Attack/Buy").Wait(2);

        Assert.Equal(TutState.tut_9_material, game.Manager.tutData.saveState);
        Assert.Empty(PopupManager.instance.activePopups);
    }
}
