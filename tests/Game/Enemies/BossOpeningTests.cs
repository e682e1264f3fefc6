using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Heroes;
using Cindermarch.Game.Enemies;
using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Enemies;

public sealed class BossOpeningTests
{
    const float Opening = 3;

    /// <summary>Every stage ends in a boss.</summary>
    public static TheoryData<int> BossLevels => [.. Enumerable.Range(1, 10).Select(stage => stage * 6)];

    [Theory, MemberData(nameof(BossLevels))]
    public void The_boss_appears_out_of_reach_and_does_a_hero_who_stands_still_no_harm_at_first(int level)
    {
        using var game = TestGame.InBattle(level, hero: 2, TestGame.Trained(level));
        for (int room = 1; room < game.Manager.CurrentLevel.lstWaveGame.Count; room++)
            game.ClearRoom();
        game.WalkIntoWave().WaitUntil(() => game.LivingEnemies.Any(enemy => enemy is Boss));
        var boss = game.LivingEnemies.Single(enemy => enemy is Boss);
        // Less a little for the hero, who has walked on for a step since.
        Assert.InRange(Math.Abs(boss.Node.X - game.Player.Node.X), 5.8f, float.MaxValue);

        // The rest of its turn is cleared away as it comes, so that only the boss could do harm.
        var hp = game.Player._HP;
        hp.BuffFullHP();
        long end = Clock.Step + (long)(Opening * Clock.StepsPerSecond);
        game.WaitUntil(() =>
        {
            game.LivingEnemies.Where(enemy => enemy != boss).ToList().ForEach(enemy => game.Slay(enemy));
            return Clock.Step >= end;
        });
        Assert.Equal(hp.maxHP, hp.curHP);
    }

    [Theory, MemberData(nameof(BossLevels))]
    public void The_boss_waits_its_two_seconds_a_walk_stops_at_it_and_a_dash_carries_the_hero_through(int level)
    {
        using var game = InLastRoom(level);
        game.Stage.Input.KeyDown(Key.D);
        game.WaitUntil(() => game.LivingEnemies.Any(enemy => enemy is Boss));
        var boss = game.LivingEnemies.OfType<Boss>().Single();
        var hero = game.Player;
        Assert.InRange(Math.Abs(boss.Node.X - hero.Node.X), 5.9f, float.MaxValue);
        Assert.InRange(boss.maxTimeAttack_AI, 1.7f, 2.3f);

        game.Stage.Input.KeyUp(Key.D);
        hero._HP.SetImmortal(true);
        var toward = boss.Node.X > hero.Node.X ? Key.D : Key.A;
        float side = MathF.Sign(boss.Node.X - hero.Node.X), nearest = float.MaxValue;
        game.Stage.Input.KeyDown(toward);
        long end = Clock.Step + (long)(Opening * Clock.StepsPerSecond);
        game.WaitUntil(() =>
        {
            Assert.Equal(side, MathF.Sign(boss.Node.X - hero.Node.X));
            nearest = Math.Min(nearest, hero.ClearGroundTo(boss));
            return Clock.Step >= end;
        });
        Assert.InRange(nearest, Fights.Apart - 0.01f, Fights.Apart + 0.05f);

        float from = hero.Node.X;
        game.Press(Key.L).WaitUntil(() => hero.heroState != HeroState.moveToForward);
        Assert.Equal(hero.WithinRoom(from + side * PlayerHero.distanceDash), hero.Node.X, 0.01f);
        Assert.Equal(-side, MathF.Sign(boss.Node.X - hero.Node.X));
    }

    /// <summary>The boss's room, entered with a hero strong enough to clear those before it.</summary>
    static TestGame InLastRoom(int level)
    {
        var game = TestGame.InBattle(level, hero: 2, TestGame.Trained(level));
        for (int room = 1; room < game.Manager.CurrentLevel.lstWaveGame.Count; room++)
            game.ClearRoom();
        return game.WaitUntil(() => game.Battle._Player is not null);
    }
}
