/*
 * Checks what the battle screen shows and how its controls answer, by running a game through
 * TestGame: keys, drags and taps go in, and texts, bar fills, popups and the hero's state are read
 * back. Each test owns one game and disposes of it at the end. The tests of the new skill's guide
 * start from NewSkillToTry, which leaves a trained hero with no skill marked as introduced; from
 * there the notice leads to the guide, and trying the skill ends it.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Tests.Game.Battle.Hud;

public sealed class HudTests
{
    /// <summary>
    /// A stage name counts six levels to a chapter: level 10 is 6 + 4, so 2-4, level 6 is still
    /// 1-6, and level 23 is 3 * 6 + 5, so 4-5. The rows also cover a road with no marks, with two
    /// and with three.
    /// </summary>
    [Theory]
    [InlineData(10, "Stage: 2-4", new float[] { })]
    [InlineData(6, "Stage: 1-6", new[] { -134f, 132 })]
    [InlineData(23, "Stage: 4-5", new[] { -200f, 0, 200 })]
    public void The_top_of_the_screen_names_the_stage_and_marks_its_rooms(int level, string stage, float[] marks)
    {
        using var game = TestGame.InBattle(level);
        Assert.Equal([stage], game.Texts("Stage"));
        Assert.Equal(marks, game.The<LevelRoad>().rectRoad.Select(mark => mark.X));
    }

    /// <summary>
    /// Neither row trains the hero, so the 20 comes from the trial itself.
    /// </summary>
    [Theory]
    [InlineData(GameType.game, "1")]
    [InlineData(GameType.trial, "20")]
    public void The_shield_shows_the_level_that_the_hero_fights_at(GameType type, string level)
    {
        using var game = TestGame.InBattle(type: type);
        Assert.Equal([level], game.Texts("Health/Level"));
    }

    [Fact]
    public void The_mouse_alone_steers_and_attacks()
    {
        using var game = TestGame.InBattle().WaitForHero();
        var (stick, start) = (game.The<MyJoystick>().WorldPosition, game.Player.Node.X);
        game.Drag(stick + new Vec2(10, 0), stick + new Vec2(600, -300), steps: 30);
        // The distance is what half a second at full speed covers. The drag ends 600 across and
        // 300 up, and a stick that passed on only the horizontal share of that direction, about
        // 0.89, would fall short.
        Assert.Equal(start + game.Player.speed / 2, game.Wait(1).Player.Node.X, 0.01f);
        Assert.Equal(HeroState.attack_1, game.Tap("Attack").Player.heroState);
    }

    [Fact]
    public void The_last_key_steers_the_one_before_takes_over_and_a_press_acts_at_once()
    {
        using var game = TestGame.InBattle().WaitForHero();
        // Right stays down for the whole test. A is pressed over it for 0.1 second and wins, and
        // one step after its release the held key has the hero facing right and moving again.
        game.Stage.Input.KeyDown(Key.Right);
        Assert.True(game.Step().Press(Key.A, 0.1f).Player.FacesLeft);
        Assert.Equal((false, HeroState.move), (game.Step().Player.FacesLeft, game.Player.heroState));
        Assert.Equal(HeroState.attack_1, game.Press(Key.J).Player.heroState);
    }

    [Fact]
    public void A_skill_is_locked_below_its_level_and_cools_down_in_game_time()
    {
        // Training to level 3 opens the first skill but stops one short of the second, whose
        // button names level 4, so Key.I has to leave the hero idle.
        using var game = TestGame.InBattle(prepare: TestGame.Trained(3)).WaitForHero();
        Assert.Contains("Lv.4", game.Texts("Skill2"));
        Assert.Equal(HeroState.idle, game.Press(Key.I).Player.heroState);

        Assert.Equal(HeroState.skill_1, game.Press(Key.U).Player.heroState);
        Assert.Equal(["7", "U"], game.Texts("Skill1"));
        // A press during the cooldown neither casts nor starts it again: 7 less the 3 seconds
        // waited leaves 4.0. The 10 seconds after Key.Tab take nothing off, so once it is pressed
        // again, 4.1 seconds are enough to finish.
        Assert.Equal(HeroState.idle, game.Wait(3).Press(Key.U).Player.heroState);
        Assert.Equal(["4.0", "U"], game.Press(Key.Tab).Wait(10).Texts("Skill1"));

        game.Press(Key.Tab);
        Assert.Equal(["U"], game.Wait(4.1f).Texts("Skill1"));
        Assert.Equal(HeroState.skill_1, game.Press(Key.U).Player.heroState);
    }

    [Fact]
    public void Both_health_layers_end_exactly_on_the_new_value_the_slow_one_later()
    {
        using var game = TestGame.InBattle().WaitForHero();
        var (status, health) = (game.Wound(game.Player, 1000).Wait(0.3f).The<HeroStatus>(), game.Player._HP);
        float fraction = (float)health.curHP / health.maxHP;
        Assert.Equal([$"{health.curHP} / {health.maxHP}"], game.Texts("HP"));
        // The fill is compared without a tolerance, so a layer has to be set to its target at the
        // end, not merely come near it. At 0.3 second the front layer is there and the slow one
        // still above; 0.5 second later both agree.
        Assert.Equal(fraction, status.imgHP.Fill);
        Assert.True(status.imgHP2.Fill > fraction);
        game.Wait(0.5f);
        Assert.Equal(fraction, status.imgHP2.Fill);
    }

    [Fact]
    public void The_combo_adds_up_and_is_forgotten_after_a_lull()
    {
        using var game = TestGame.InBattle();
        var combo = game.Battle._Output._UIHit;
        combo.ShowUIHit(2);
        game.Wait(0.2f);
        combo.ShowUIHit(3);
        // The lull is measured from the last hit: 2 + 3 still shows after 2.1 seconds and is gone
        // after 2.3. The next hit then counts from nothing, and a single one reads "hit".
        Assert.Equal(["5", "hits"], game.Wait(2.1f).Texts("Combo"));
        Assert.False(game.Wait(0.2f).Shows("Combo"));
        combo.ShowUIHit(1);
        Assert.Equal(["1", "hit"], game.Texts("Combo"));
    }

    [Fact]
    public void A_new_skill_is_introduced_once_and_trying_it_costs_no_cooldown()
    {
        using var game = NewSkillToTry();
        game.Tap("PopupDirectional/Go").WaitForHero().Wait(1);
        // While the guide points at the skill, the attack button is out of reach, so the player
        // can only go on by trying the skill.
        Assert.False(game.CanTap("Attack"));

        Assert.Equal(HeroState.skill_1, game.Press(Key.U).Player.heroState);
        Assert.Equal(["U"], game.Step().Texts("Skill1"));
        Assert.Equal(TutState.outTut, game.Manager.tutData.curState);
        // At level 5 the second skill, which opens at 4, is available too, but trying the first
        // must tick off only the first, or the second would never be introduced.
        Assert.Equal([true, false], game.Manager.CurrentHero.isShowTutUnlockedSkill[..2]);
    }

    // Any running stage withholds the revive, even one that waits in the camp; the hero trial's stage runs none.
    [Theory]
    [InlineData("falls during the new skill's guide", false)]
    [InlineData("runs out of time during the new skill's guide", false)]
    [InlineData("falls with a camp stage left waiting", false)]
    [InlineData("falls in the hero trial's stage", true)]
    [InlineData("falls with no stage running", true)]
    public void Only_a_death_while_no_tutorial_stage_runs_is_offered_the_revive(string way, bool offered)
    {
        // The words of each case choose its setup: "guide", "camp", "trial" and "time" are
        // searched for in the sentence. Rewording an InlineData row can therefore change what it
        // tests without any error; a row with none of these words is a plain fall.
        using var game = way.Contains("guide")
            ? NewSkillToTry().Tap("PopupDirectional/Go").WaitUntil(() => TutManager.instance.Target is not null)
            : TestGame.InBattle().WaitForHero();
        // The stage is switched only once the battle is under way and the hero is ready, so the
        // two rows differ from the plain one in nothing but the running stage.
        if (way.Contains("camp"))
            game.Manager.ChangeCurTut_NotSave(TutState.tut_10_quest);
        else if (way.Contains("trial"))
            game.Manager.ChangeCurTut_NotSave(TutState.tut_15_trialAlchemist);

        if (way.Contains("time"))
            game.Battle.OutTime();
        else
            game.Fall();
        Assert.Equal(offered ? GameState.regeneration : GameState.lose, game.Story.gameState);

        if (offered)
        {
            game.WaitUntil(game.Shows<PopupSaveMe>).Revive();
        }
        else
        {
            // The guide's shade goes with the fight, so that it holds no result out of reach.
            game.WaitUntil(game.Shows<PopupLose>, seconds: 10);
            Assert.False(game.Shows<PopupSaveMe>() || TutManager.instance.IsShading);
        }
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void The_new_skill_notice_answers_the_confirming_keys(Key key)
    {
        using var game = NewSkillToTry();
        game.WaitUntil(game.Shows<PopupDirectional>).Wait(1).Press(key);
        // A target appears only if the key led on into the guide; checking just that the notice
        // closed would also pass for a key that dismissed it.
        game.WaitUntil(() => TutManager.instance.Target is not null);
        Assert.Equal(("Skill1", false), (TutManager.instance.Target!.Name, game.Shows<PopupDirectional>()));
    }

    [Fact]
    public void The_clock_holds_from_the_new_skill_notice_until_the_skill_is_tried()
    {
        using var game = NewSkillToTry();
        var clock = game.WaitUntil(game.Shows<PopupDirectional>).Battle._Output.timeGame;
        int held = clock.curTime;

        // Thirty seconds pass under the notice and thirty more under the guide, and neither may
        // cost any battle time.
        game.Wait(30).Tap("PopupDirectional/Go").WaitUntil(() => TutManager.instance.Target is not null).Wait(30);
        Assert.Equal(held, clock.curTime);

        // What was left of the second that the notice broke into counts on.
        game.Press(Key.U).Wait(2.5f);
        // Whether two or three seconds tick off in 2.5 depends on the part second left over: with
        // 0.3 left, ticks fall at 0.3, 1.3 and 2.3; with 0.8 left, only at 0.8 and 1.8.
        Assert.InRange(clock.curTime, held - 3, held - 2);
    }

    [Fact]
    public void A_new_player_is_shown_round_the_controls_as_the_clock_counts_and_wins_even_once_it_has_run_out()
    {
        using var game = TestGame.Launch().EnterMainMenu();
        game.WaitUntil(() => game.Stage.SceneIndex == SceneIndex.Story);
        Assert.False(game.Shows("Pause") || game.Shows("Stage"));
        var clock = game.Battle._Output.timeGame;
        // Eleven taps, a second apart, lead through the guide, so 11 to 12 seconds must have gone
        // from the clock: this guide does not hold it.
        for (int tap = 0; tap < 11; tap++)
            game.Wait(1).Aim(Stage.Screen.Center).TapAt(Stage.Screen.Center);
        Assert.InRange(clock.maxTime - clock.curTime, 11, 12);

        game.WaitUntil(() => clock.curTime == 0, clock.maxTime).Wait(5);
        Assert.Equal(["00:00"], game.Texts("Clock"));
        // In this first battle an empty clock does not end the fight, so the player can still win
        // and move on to the next stage of the tutorial.
        Assert.False(game.Battle.isGameOver);
        game.FightUntil(() => game.Stage.SceneIndex != SceneIndex.Story);
        Assert.Equal(TutState.tut_2_userName, game.Manager.tutData.saveState);
    }

    /// <summary>
    /// Delegates joined with + run in order, so the flags are cleared after the training and
    /// whatever it does to them is overridden.
    /// </summary>
    static TestGame NewSkillToTry() => TestGame.InBattle(
        prepare: TestGame.Trained(5) + (manager => Array.Fill(manager.CurrentHero.isShowTutUnlockedSkill, false)));
}
