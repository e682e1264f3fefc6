/*
 * Tests the two places where a hero grows: the popup that raises attack, defence and health for
 * gold, and the skill tree that also takes skill points. Preparations are DataManager actions
 * joined with +, which run from left to right. Each test then taps through the screens and
 * compares the texts and button states with the saved hero. Several relaunch with killed: true,
 * which drops unsaved data, to prove that a purchase was stored.
 */
using Cindermarch.Tests.Game.Services;

namespace Cindermarch.Tests.Game.Progression;

public sealed class UpgradePopupTests
{
    [Theory]
    [InlineData("Attack", StatsState.atk, "upgrade_atk")]
    [InlineData("Defence", StatsState.def, "upgrade_def")]
    [InlineData("HP", StatsState.hp, "upgrade_hp")]
    public void A_stat_costs_and_becomes_what_its_row_showed(string row, StatsState stat, string report)
    {
        // The hero is at level 2 and its stats at 1, which leaves room for exactly one purchase
        // per stat.
        using var game = TestGame.InMainMenu(
            TestGame.Reached(2, hero: 1) + Gold(1000) + (manager => manager.CurrentHero.levelHero = 2));
        game.Tap("Upgrade").Wait(1);
        // Price and next value are read before the purchase, because buying changes the row.
        var (price, next) = (int.Parse(game.Texts($"{row}/Buy")[0]), game.Texts($"{row}/Next"));

        // The second tap is refused: the stat has caught up with its hero.
        game.Tap($"{row}/Buy", times: 2);
        Assert.Equal(next, game.Texts($"{row}/Now"));
        Assert.Single(game.Device.Analytics.Events, sent => sent.StartsWith(report));

        game.Relaunch(killed: true).EnterMainMenu().Tap("Upgrade");
        Assert.Equal(next, game.Texts($"{row}/Now"));
        Assert.Equal((1000 - price, 2), (game.Saved.gold, game.Saved.lstHeroInfo[1].Stat(stat).level));
    }

    /// <summary>
    /// The letters stand for attack, defence and HP in that order. A hero at level 1 holds back all
    /// three, while the stage holds back attack alone.
    /// </summary>
    [Theory]
    [InlineData(false, "FFF", "Level up your hero first")]
    [InlineData(true, "FTT", "Clear <color=#FFC83D>2-2</color> on Normal first")]
    public void A_stat_held_back_by_its_hero_or_a_stage_greys_says_why_and_greens_once_free(
        bool byStage, string green, string why)
    {
        // A new hero's stats start at its own level.
        using var game = TestGame.InMainMenu(byStage ? ToastTests.Gated : Gold(1000));
        int gold = game.Saved.gold;
        game.Tap("Upgrade").Wait(1);
        Assert.Equal(green, Greens(game));

        // A grey button still takes the tap: it answers with the reason and leaves the gold as it
        // was.
        game.Tap("Attack/Buy").Wait(0.3f);
        Assert.Equal((why, gold), (NotifiManager.instance.Text, game.Saved.gold));

        if (byStage)
            game.Saved.lstLevelInfo[7].isPassModeNormal = true;
        else
            game.Manager.CurrentHero.levelHero = 2;
        // The data was changed behind the open popup, so it is opened anew before the colours are
        // read.
        game.Tap("Close").Wait(1).Tap("Upgrade").Wait(1);
        Assert.Equal("TTT", Greens(game));
    }

    [Fact]
    public void Learning_a_skill_opens_the_next_and_the_crown_needs_both_boughs()
    {
        using var game = TestGame.InMainMenu(Gold(1000) + TestGame.Trained(6) + (manager => manager.CurrentHero.pointSkillTree = 5));
        // Skill1 is still closed, so tapping it must leave the first skill selected.
        game.Tap("Skills").Wait(1).Tap("Skill1");
        Assert.Equal(["Burning Edge"], game.Texts("SkillName"));

        // Skill 0 opens 1 and 3, which lead on to 2 and 4. After skill 2 the last one is still
        // closed; it opens only once 4 is learnt as well.
        foreach (var (learnt, open) in new[] { (0, "013"), (1, "0123"), (2, "0123"), (3, "01234"), (4, "012345") })
        {
            game.Tap($"Skill{learnt}").Tap("Learn");
            var unlocked = game.All<SkillNode>().Where(node => node.Interactable);
            Assert.Equal(open, string.Concat(unlocked.Select(node => node.Name[^1])));
        }

        // Skill5 is open, but the five lessons before it used up all 5 points and all 1000 gold,
        // so its level stays 0.
        game.Tap("Skill5").Tap("Learn").Relaunch(killed: true);
        Assert.Equal([1, 1, 1, 1, 1, 0], game.Manager.CurrentHero.skillTree.skill);
        Assert.Equal((0, 0), (game.Saved.gold, game.Manager.CurrentHero.pointSkillTree));
    }

    [Fact]
    public void A_skill_is_described_by_its_level_times_its_rate()
    {
        // With each skill at level 3, the percentages below stand for rates of 1, 1, 2, 2, 5 and 1
        // per level.
        using var game = TestGame.InMainMenu(manager => Array.Fill(manager.CurrentHero.skillTree.skill, 3));
        game.Tap("Skills").Wait(1);
        foreach (var (node, percent) in new[] { 3, 3, 6, 6, 15, 3 }.Index())
            Assert.EndsWith($" <color=lime>{percent}</color>%", game.Tap($"Skill{node}").Texts("Description")[0]);

        // The loop ended on the last skill; opening the tree again must select the first.
        game.Tap("Close").Tap("Skills");
        Assert.Equal(["Burning Edge"], game.Texts("SkillName"));
    }

    [Fact]
    public void A_skill_stops_at_its_top_level()
    {
        // Level 19 is one below the top. After the first lesson a point and 140,000 gold remain,
        // more than the last price, so only the top level can refuse the second tap.
        using var game = TestGame.InMainMenu(Gold(200_000) + (manager =>
            (manager.CurrentHero.skillTree.skill[0], manager.CurrentHero.pointSkillTree) = (19, 2)));
        Assert.Equal(["60000"], game.Tap("Skills").Wait(1).Texts("Price"));
        Assert.Equal(["max"], game.Tap("Learn", times: 2).Texts("Price"));
        Assert.Equal(140_000, game.Saved.gold);
    }

    [Fact]
    public void The_tutorial_leads_a_new_hero_through_each_stat_and_a_first_skill()
    {
        using var game = TestGame.InMainMenu(
            Gold(500) + (manager => manager.tutData.saveState = TutState.tut_7_upgradeHero));
        string[] steps = ["Attack/Buy", "Defence/Buy", "HP/Buy", "Close", "Skills", "Skill0", "Learn", "Close"];
        foreach (string step in steps)
        {
            // Waiting for each button in turn checks the order of the guide, and the single
            // reachable control shows that nothing else can be tapped meanwhile.
            game.WaitUntil(() => game.CanTap(step)).Wait(1);
            Assert.Single(game.Stage.Input.ReachableControls());
            game.Tap(step);
        }

        var hero = game.Relaunch(killed: true).Manager.CurrentHero;
        Assert.Equal([2, 2, 2, 1], new[] { hero.attack.level, hero.def.level, hero.hp.level, hero.skillTree.skill[0] });
        Assert.True(game.Manager.tutData.saveState > TutState.tut_8_upgradeSkill);
    }

    /// <summary>
    /// Gives one letter per row, T for a button that is green and F for a grey one.
    /// </summary>
    static string Greens(TestGame game) => string.Concat(new[] { "Attack", "Defence", "HP" }.Select(row =>
        ((FaceButton)game.FindAll($"{row}/Buy").Single()).Interactable ? 'T' : 'F'));

    static Action<DataManager> Gold(int gold) => manager => manager.game_Json.gold = gold;
}
