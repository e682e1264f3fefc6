/*
 * Plays story levels and trials through to their result, and checks how enemies arrive, how rooms
 * follow one another, and what death, a revive, the clock and the end of a level do. The story's
 * gameState carries the course of a level: a room while the fight goes on, regeneration while a
 * fallen hero may still be revived, then win or lose. Helpers such as ClearRoom, WalkIntoWave and
 * LastOfWave bring a game to the moment in question, and Fall, Slay and Revive act there. Where
 * saving matters, the result is read from the save, often after a Relaunch.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Tests.Game.Battle.Levels;

public sealed class StoryTests
{
    /// <summary>
    /// Levels count from 1 but lstLevelInfo from 0, so this level's record is at index 19.
    /// </summary>
    const int FourRoomLevel = 20;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_hero_wins_four_rooms_with_the_keys_and_keeps_what_it_earned(int hero)
    {
        using var game = TestGame.InBattle(FourRoomLevel, hero, TestGame.Trained(FourRoomLevel + 10));
        var story = game.Story;
        // ToList takes the ids now, and the experience is read before the fight, so the totals
        // below are measured against the state at the start.
        var enemies = game.Manager.CurrentLevel.EnemyIds.ToList();
        int exp = game.Manager.CurrentHero.curExp;
        game.FightUntil(() => story.isGameOver);
        Assert.Equal((GameState.win, 4), (story.gameState, story.curWave));

        game.WaitUntil(() => game.Device.Audio.Effects.Contains("win"));
        Assert.Contains($"win_level(win_level={FourRoomLevel})", game.Device.Analytics.Events);
        // Half the health or more at the end earns three stars, less earns two: 50 of 100 gives 3,
        // 49 gives 2. This has to be worked out before the relaunch replaces the battle.
        int stars = game.Player._HP.curHP * 2 >= game.Player._HP.maxHP ? 3 : 2;
        game.Relaunch();
        Assert.Equal(stars, game.Saved.lstLevelInfo[FourRoomLevel - 1].star);
        Assert.InRange(game.Saved.gold, 1, int.MaxValue);
        // The story object from before the relaunch is still held here, so its running totals can
        // be compared with what was loaded again.
        Assert.Equal(story.countGoldDrop, game.Saved.gold);
        Assert.Equal(enemies.Sum(id => game.Manager.enemyInfo.lstEnemy[id].exp), story.countExp);
        Assert.Equal(exp + story.countExp, game.Manager.CurrentHero.curExp);
        Assert.Equal(enemies.Count, game.KillsCounted);
    }

    [Fact]
    public void A_turn_arrives_on_alternate_sides_and_the_next_waits_for_a_death()
    {
        using var game = TestGame.InBattle().WalkIntoWave();
        // One enemy stands there after half a second and the second joins within the next tenth,
        // on the other side of the hero.
        Assert.Single(game.Wait(0.5f).LivingEnemies);
        var (first, second) = (game.Wait(0.1f).LivingEnemies[0], game.LivingEnemies[1]);
        Assert.True(first.Node.X < game.Player.Node.X && game.Player.Node.X < second.Node.X);

        Assert.Equal(2, game.Wait(3).LivingEnemies.Count);
        game.Slay(first).WaitUntil(() => !first.Node.Active);
        // One enemy is left after the death, so three now means that the death let in the next
        // two. Before it, three idle seconds brought nobody.
        Assert.Equal(3, game.Wait(1.3f).LivingEnemies.Count);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(14)]
    public void Enemies_come_between_a_wall_and_the_hero_by_turns_and_wind_up_clear_of_a_hero_who_holds_its_ground(
        int level)
    {
        // The hero may walk on, and the enemy take a step, before it is seen.
        const float Seen = 0.15f;

        using var game = TestGame.InBattle(level, prepare: TestGame.Trained(level + 10));
        var (arrivals, windUps) = (0, new List<float>());
        var met = new HashSet<HeroControl>();
        // The condition also plays the level: each time it is asked, it steers the hero, checks
        // new arrivals, and measures and slays any enemy that has begun to swing. It ends the wait
        // when the battle is over.
        game.WaitUntil(() =>
        {
            var hero = game.Battle._Player;
            if (hero is null)
                return false;
            // The hero walks on only through an empty field and stands still as soon as an enemy
            // lives, so the gaps below are measured to a hero who holds its ground.
            if (game.LivingEnemies.Count == 0)
                game.Stage.Input.KeyDown(Key.D);
            else
                game.Stage.Input.KeyUp(Key.D);
            // HashSet.Add returns true only the first time, so each enemy is checked once, when it
            // is first seen, near the place where it arrived.
            foreach (var enemy in game.Battle.lstEnemy.Where(met.Add))
            {
                // The sides take turns through the whole level, the left first.
                bool right = arrivals++ % 2 == 1;
                float wall = right ? hero.maxClampX - 0.5f : hero.minClampX + 0.5f;
                float near = hero.Node.X + (right ? 1 : -1);
                float x = enemy.Node.X;
                // With the hero close to a wall the two ends change places: at 0.2 in a room that
                // starts at 0, the left wall end is 0.5 but the near end is -0.8. Min and Max
                // restore the order, and WithinRoom keeps both inside the room.
                float low = hero.WithinRoom(Math.Min(wall, near)), high = hero.WithinRoom(Math.Max(wall, near));
                Assert.InRange(x, low - Seen, high + Seen);
                var markers = game.Battle.Node.GetAll<EnemySpawnPoint>().Select(at => at.X);
                Assert.Equal([hero.minClampX, hero.maxClampX], markers);
            }
            foreach (var enemy in game.LivingEnemies.Where(enemy => !enemy.CheckAcceptHeroMove()))
            {
                // Only one with no room to back off into swings from inside the hero.
                var ai = (AIFighter)enemy;
                // This is the free floor on the enemy's far side from the hero: with the hero at
                // 3, the enemy at 2 and the room starting at 0, it is 2.
                float behind = hero.Node.X > ai.Node.X ? ai.Node.X - ai.minClampX : ai.maxClampX - ai.Node.X;
                // A cornered enemy is entered as float.MaxValue, which passes the distance check
                // yet still counts, so the number of wind-ups can be matched with the arrivals.
                windUps.Add(behind <= ai.Range.minDistanceAttack_AI ? float.MaxValue : enemy.ClearGroundTo(hero));
                // Slaying it at once keeps an enemy from being measured twice.
                game.Slay(enemy);
            }
            return game.Battle.isGameOver;
        }, seconds: 300);

        Assert.Equal(game.Manager.CurrentLevel.EnemyIds.Count(), arrivals);
        Assert.Equal(arrivals, windUps.Count);
        Assert.All(windUps, gap => Assert.True(gap >= Fights.Apart, $"{gap} from the hero"));
    }

    [Fact]
    public void Crossing_into_the_next_room_makes_no_jump_and_keeps_the_hero_in_view()
    {
        using var game = TestGame.InBattle().ClearRoom().WaitForHero();
        Assert.True(game.Shows("NextWave"));
        game.Stage.Input.KeyDown(Key.D);
        while (game.LivingEnemies.Count == 0)
        {
            float before = game.Player.Node.X;
            // No step may go backwards or exceed what the hero's speed covers in one tick; the
            // extra hundredth allows for rounding.
            Assert.InRange(game.Step().Player.Node.X - before, 0, game.Player.speed * Clock.RealDelta * 1.01f);
            var inView = Rect.Around(game.Stage.Camera.Position, Camera.ViewSize);
            // The view is shrunk first, so the hero has to be inside it with a margin, not just on
            // its edge.
            Assert.True(inView.Grown(-Vec2.One).Contains(game.Player.Node.Position));
        }
        Assert.False(game.Shows("NextWave"));
        // Once the wave has begun, the hero's left limit is the start of the second room, so there
        // is no way back into the first.
        Assert.Equal(game.Battle._Cam.ReturnMinRoom(1), game.Player.minClampX);
    }

    [Fact]
    public void The_wave_starts_for_a_hero_who_is_already_at_the_far_wall()
    {
        using var game = TestGame.InBattle().ClearRoom();
        // The hero is put at the wall and no key is pressed, so the wave must start from where it
        // stands, not from a walk across some point.
        game.Player.Node.X = game.Player.WithinRoom(float.MaxValue);
        Assert.NotEmpty(game.Wait(2).LivingEnemies);
    }

    [Fact]
    public void A_wave_that_ends_while_the_hero_is_down_opens_the_next_room_after_the_revive()
    {
        using var game = TestGame.InBattle();
        var last = game.LastOfWave()[0];
        // The hero falls when less than 0.2 second of the enemy's death animation is left, so the
        // wave ends while the hero is down. The state must stay at regeneration until the revive,
        // and only then move to the next room.
        game.Slay(last).WaitUntil(() => last._Anim.anim.Current!.Duration - last._Anim.anim.Time < 0.2f).Fall();
        game.WaitUntil(() => game.Battle.lstEnemy.Count == 0);
        Assert.Equal(GameState.regeneration, game.Story.gameState);

        Assert.Equal(GameState.room_1, game.Revive().Story.gameState);
        Assert.NotEmpty(game.WalkIntoWave().LivingEnemies);
    }

    [Theory]
    [InlineData(true, GameState.win, "win_level(win_level=1)")]
    [InlineData(false, GameState.lose, "lose_level(lose_level=1)")]
    public void When_the_last_enemy_dies_after_the_hero_the_revive_decides_the_one_result(
        bool revive, GameState result, string logged)
    {
        using var game = TestGame.InBattle();
        var last = game.ClearRoom().ClearRoom().LastOfWave()[0];
        // The hero falls first and the level's last enemy after it, so neither event settles the
        // level alone: the state stays at regeneration until the player chooses.
        Assert.Equal(GameState.regeneration, game.Fall().Slay(last).Story.gameState);

        (revive ? game.Revive() : game.GiveUp()).Wait(12);
        Assert.Equal(result, game.Story.gameState);
        // The filter catches wins and losses alike, so a second result, of either kind, would make
        // the list too long.
        Assert.Equal([logged], game.Device.Analytics.Events.Where(name => name.Contains("_level(")));
        Assert.Equal(revive, game.Saved.lstLevelInfo[0].star > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_hero_is_beaten_gets_up_to_fight_on_and_is_beaten_for_good(int hero)
    {
        using var game = TestGame.InBattle(FourRoomLevel, hero).WalkIntoWave();
        game.WaitUntil(() => game.Battle.isGameOver, seconds: 60).Revive().WaitUntil(() => game.Player.CheckAcceptAtk());
        Assert.Equal(HeroState.attack_1, game.Press(Key.J).Player.heroState);

        game.WaitUntil(() => game.Device.Audio.Effects.Contains("lose"), seconds: 60);
        // Clock.TimeScale is static, so a pause or slow motion left over from the defeat would
        // reach beyond this fight.
        Assert.Equal((GameState.lose, 1), (game.Story.gameState, Clock.TimeScale));
        Assert.Equal(0, game.Relaunch().Saved.lstLevelInfo[FourRoomLevel - 1].star);
    }

    [Fact]
    public void A_second_death_is_a_defeat_that_a_late_kill_does_not_undo()
    {
        using var game = TestGame.InBattle();
        var last = game.ClearRoom().LastOfWave()[0];
        // The second fall comes before the kill, and the 12 seconds give a late win time to show
        // itself.
        game.Fall().Revive().WaitForHero().Fall().Slay(last).Wait(12);
        Assert.Equal((GameState.lose, GameInfo.Lost), (game.Story.gameState, game.Manager.gameInfo.resultOfPreviorGame));
        Assert.Equal(0, game.Saved.lstLevelInfo[0].star);
    }

    [Fact]
    public void Enemies_cleared_away_in_mid_death_count_once_for_the_kill_mission()
    {
        using var game = TestGame.InBattle();
        var lastTwo = game.LastOfWave(2);
        // The second enemy is slain 0.15 second after the first, so the two deaths overlap.
        // Counting either twice, or losing one, would break the match with the wave's list of ids.
        game.Slay(lastTwo[0]).Wait(0.15f).Slay(lastTwo[1]).Wait(4);
        Assert.Equal(game.Manager.CurrentLevel.lstWaveGame[0].EnemyIds.Count(), game.KillsCounted);
        Assert.Equal(GameState.room_1, game.Story.gameState);
        Assert.All(lastTwo, enemy => Assert.True(enemy.IsDestroyed));
    }

    [Fact]
    public void Running_out_of_time_kills_the_hero_and_a_revive_leaves_the_clock_stopped()
    {
        using var game = TestGame.InBattle();
        Assert.Equal(["01:59"], game.Wait(1).Texts("Clock"));
        game.WaitUntil(() => game.Battle.isGameOver, game.Manager.CurrentLevel.timeOfGame);
        Assert.Equal(HeroState.dead, game.Player.heroState);

        // After the revive the clock still reads zero, and five seconds at zero must not kill the
        // hero again.
        Assert.Equal(["00:00"], game.Revive().Wait(5).Texts("Clock"));
        Assert.Equal((HeroState.idle, game.Player._HP.maxHP), (game.Player.heroState, game.Player._HP.curHP));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_trial_costs_no_health_earns_nothing_and_ends_in_the_offer_of_the_hero(int hero)
    {
        using var game = TestGame.InBattle(hero: hero, type: GameType.trial);
        // A trial's clock stands at zero from the start, so zero must not be taken for time run
        // out here.
        Assert.Equal(["00:00"], game.Wait(3).Texts("Clock"));
        game.FightUntil(() => game.Shows("PopupYesNo"));
        Assert.Equal(game.Player._HP.maxHP, game.Player._HP.curHP);
        Assert.Equal(["00:00"], game.Texts("Clock"));
        Assert.Equal((0, 0, 0), (game.Saved.gold, game.Manager.CurrentHero.curExp, game.KillsCounted));
        Assert.Equal(0, game.Saved.lstLevelInfo[0].star);

        game.Tap("PopupYesNo/Yes");
        Assert.Equal((SceneIndex.Loading, ScreenState.heroShopBuyHero), (game.Stage.SceneIndex, game.Manager.screenState));
    }

    [Theory]
    [InlineData(GameInfo.Lost, 1)]
    [InlineData(GameInfo.Won, 0)]
    public void One_bird_comes_to_a_hero_in_trouble_only_after_a_lost_level(int previous, int birds)
    {
        using var game = TestGame.InBattle().ClearRoom().WaitForHero();
        game.Manager.gameInfo.resultOfPreviorGame = previous;
        // Four fifths of the health goes in one wound, and the 30 small ones that follow each give
        // the bird another occasion to come, so a count of 1 shows that it comes just once.
        game.Wound(game.Player, game.Player._HP.curHP * 4 / 5);
        for (int i = 0; i < 30; i++)
            game.Wound(game.Player, 1);
        Assert.Equal(birds, game.All<HeroControl>().Count(fighter => fighter.heroType == HeroType.item));
    }
}
