using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Enemies;

namespace Cindermarch.Driver;

// A survival room with no waves, for meeting enemies one at a time.
public sealed partial class TestGame
{
    const int ArenaHeroLevel = 45;

    /// <summary>The hero stands alone in the middle of the room, facing right.</summary>
    public static TestGame InArena(Random? dice = null, int hero = 0)
    {
        var device = new TestDevice { Random = dice ?? new Random(1) };
        var game = InSurvival(hero, Trained(ArenaHeroLevel), device).WaitForHero();
        game.Battle._Cam.SetActiveCheckBoxSpawnEnemy(false);
        game.Battle._Output.SetAtiveNextWave(false);
        game.Player.Node.X = 0;
        return game;
    }

    public EnemyFighter Summon(int id, float x)
    {
        ((SurvivalManager)Battle).SpawnEnemy(id);
        var enemy = (EnemyFighter)Battle.lstEnemy[^1];
        enemy.Node.X = x;
        return enemy;
    }

    /// <summary>Kills an enemy, waits until it is gone, and calls off the wave that an empty room would bring.</summary>
    public TestGame Dispatch(EnemyFighter enemy)
    {
        Slay(enemy).WaitUntil(() => !enemy.Node.Active).Battle.StopSequences();
        return this;
    }
}
