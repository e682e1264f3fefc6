/*
 * Plays survival runs, where waves keep coming until the hero dies or too many enemies crowd the
 * field. It checks the pace of the waves, the reuse of fallen enemies, and the kill count that
 * outlives the run. SurvivalManager holds the state of the run; a test can keep its reference and
 * compare it with the save after a relaunch.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Tests.Game.Battle.Levels;

public sealed class SurvivalTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_hero_fights_a_run_to_its_end_and_the_best_kill_count_is_kept(int hero)
    {
        using var game = TestGame.InSurvival(hero, TestGame.Trained(30));
        var run = game.The<SurvivalManager>();
        game.FightUntil(() => run.isGameOver, seconds: 1200);
        // Gold was picked up during the run, as the next line shows, yet none of it is in the save
        // when the run ends.
        Assert.Equal(0, game.Saved.gold);
        Assert.True(run.kill > 0 && run.countGoldPicked > 0 && run.countExp > 0);

        game.WaitUntil(() => game.Device.Audio.Effects.Contains("lose"));
        Assert.Equal(run.kill, game.Relaunch().Manager.survivalInfo.hiKill);
    }

    [Fact]
    public void Waves_come_ever_sooner_until_a_hundred_enemies_end_the_run()
    {
        using var game = TestGame.InSurvival().WaitForHero();
        var run = game.The<SurvivalManager>();
        // No enemy comes while the hero stays where it started; walking on begins the waves.
        Assert.Empty(game.Wait(20).LivingEnemies);

        // An immortal hero cannot lose to blows, so the run can end only through the size of the
        // crowd, which must kill even this hero.
        game.Player._HP.SetImmortal(true);
        game.WalkIntoWave();
        var starts = new List<float>();
        while (!run.isGameOver)
        {
            int wave = run.curWave;
            if (game.Step().The<SurvivalManager>().curWave != wave)
                starts.Add(Clock.Seconds);
        }

        var gaps = starts.Zip(starts.Skip(1), (before, after) => MathF.Round(after - before));
        // Each gap is the time between two wave starts, rounded to whole seconds. It shrinks by
        // one from 12 and then stays at 7.
        Assert.Equal([12, 11, 10, 9, 8, 7, 7, 7], gaps.Take(8));
        Assert.Equal(["100"], game.Texts("Enemies"));
        Assert.Equal(HeroState.dead, game.Player.heroState);
    }

    [Fact]
    public void A_cleared_field_brings_the_next_wave_and_a_reused_enemy_starts_afresh_and_stronger()
    {
        using var game = TestGame.InSurvival().WalkIntoWave();
        var (run, first) = (game.The<SurvivalManager>(), game.LivingEnemies[0]);
        int firstHP = first._HP.maxHP;
        while (run.round == 0 || run.curWave == 0 || game.Battle.lstEnemy.Count > 0)
        {
            foreach (var enemy in game.LivingEnemies)
            {
                // Each enemy is made to fall before it is slain, so one that is used again has
                // leftovers to shed: the checks below want it idle, without a target and in place.
                enemy.HeroFall();
                game.Slay(enemy);
            }
            game.Step();
        }
        Assert.InRange(game.Battle._Output.timeGame.curTime, 0, 70);

        run.SpawnEnemy(first.idHero);
        var again = game.LivingEnemies.Single();
        var place = again.Node.Position;
        Assert.True(again._HP.curHP > firstHP);
        Assert.Null(again.target);
        Assert.Equal((place, HeroState.idle), (game.Wait(0.3f).LivingEnemies[0].Node.Position, again.heroState));
        // Fewer fighters than kills means reuse: after 100 kills, at most 50 may exist.
        Assert.InRange(game.Stage.World.GetAll<HeroControl>().Count(), 0, run.kill / 2);
    }

    [Fact]
    public void A_run_after_a_trial_is_fought_for_real()
    {
        // The scene is loaded straight after a trial, whose hero loses no health, so anything
        // carried over would keep this hero from dying.
        using var game = TestGame.InBattle(type: GameType.trial);
        game.Stage.LoadScene(SceneIndex.Survival);
        Assert.True(game.Step().WaitForHero().Fall().Battle.isGameOver);
    }
}
