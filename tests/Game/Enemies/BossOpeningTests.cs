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
}
