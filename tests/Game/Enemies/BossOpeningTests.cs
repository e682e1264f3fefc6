/*
 * Plays each boss level up to its last room, then walks the hero through the boss and dashes back
 * through it. The same keys are used as in play, and the places of the two nodes show whether
 * anything stood in the way.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Heroes;
using Cindermarch.Game.Enemies;
using Cindermarch.Tests.Game.Battle;

namespace Cindermarch.Tests.Game.Enemies;

public sealed class BossOpeningTests
{
    /// <summary>Every stage ends in a boss.</summary>
    public static TheoryData<int> BossLevels => [.. Enumerable.Range(1, 10).Select(stage => stage * 6)];

    [Theory, MemberData(nameof(BossLevels))]
    public void The_boss_waits_its_two_seconds_and_a_walk_or_a_dash_takes_the_hero_through_it(int level)
    {
        using var game = InLastRoom(level);
        game.Stage.Input.KeyDown(Key.D);
        game.WaitUntil(() => game.LivingEnemies.Any(enemy => enemy is Boss));
        game.Stage.Input.KeyUp(Key.D);
        var boss = game.LivingEnemies.OfType<Boss>().First();
        var hero = game.Player;
        Assert.InRange(boss.maxTimeAttack_AI, 1.7f, 2.3f);

        // Walking through a boss invites blows, and a dead hero would end the test early.
        hero._HP.SetImmortal(true);
        // 1 when the boss is to the right, -1 when it is to the left. The walk is over once this
        // sign changes.
        float side = MathF.Sign(boss.Node.X - hero.Node.X);
        var toward = side > 0 ? Key.D : Key.A;
        game.Stage.Input.KeyDown(toward);
        game.WaitUntil(() => MathF.Sign(boss.Node.X - hero.Node.X) != side, seconds: 6);
        game.Stage.Input.KeyUp(toward);

        // Turned back to the boss, the dash goes its whole length unless the wall ends it.
        game.Press(side > 0 ? Key.A : Key.D);
        float from = hero.Node.X;
        game.Press(Key.L).WaitUntil(() => hero.heroState != HeroState.moveToForward);
        // With the boss first on the right, side is 1 and the dash goes left, to from -
        // distanceDash or to the wall if that is nearer.
        Assert.Equal(hero.WithinRoom(from - side * PlayerHero.distanceDash), hero.Node.X, 0.01f);
    }

    /// <summary>The boss's room, entered with a hero strong enough to clear those before it.</summary>
    static TestGame InLastRoom(int level)
    {
        var game = TestGame.InBattle(level, hero: 2, TestGame.Trained(level));
        // Counting from 1 leaves the last room uncleared: with three waves, two are cleared.
        for (int room = 1; room < game.Manager.CurrentLevel.lstWaveGame.Count; room++)
            game.ClearRoom();
        return game.WaitUntil(() => game.Battle._Player is not null);
    }
}
