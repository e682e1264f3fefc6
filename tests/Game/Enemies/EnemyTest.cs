using Cindermarch.Driver.Fakes;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Enemies;

namespace Cindermarch.Tests.Game.Enemies;

/// <summary>An empty room with the hero at x = 0, walls at ±12, and every spread falling on its middle.</summary>
public abstract class EnemyTest : IDisposable
{
    protected const int Goblin = 0, Toadstool = 1, Archer = 2, Frog = 3, Mummy = 4, Yeti = 5;
    protected const int Ogre = 6, Warden = 7, Golem = 8;
    protected const int Boar = 9, CinderKing = 10, Bat = 11, Scorpion = 12, Knight = 13;

    protected EnemyTest() => Game = TestGame.InArena(Draws);

    public static TheoryData<int> Kinds => [.. Enumerable.Range(0, Controller.prefabEnemy.Length)];

    protected LoadedDice Draws { get; } = new() { Fraction = 0.5f };
    protected TestGame Game { get; }
    protected HeroControl Hero => Game.Player;
    protected bool HeroIsHurt => Hero._HP.curHP < Hero._HP.maxHP;

    /// <summary>Fixes the draw in a thousand by which enemies make their choices.</summary>
    protected int Choice { set => Draws.Below[1000] = value; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsAttacking(HeroControl enemy) =>
        enemy.heroState is HeroState.attackOfEnemy_1 or HeroState.attackOfEnemy_2 or HeroState.attackOfEnemy_3;

    protected EnemyFighter Attacking(int id, float x)
    {
        var enemy = Game.Summon(id, x);
        Game.WaitUntil(() => IsAttacking(enemy));
        return enemy;
    }

    /// <summary>Plays on until something holds, and counts the blows that the hero takes meanwhile.</summary>
    protected int BlowsUntil(Func<bool> done)
    {
        int blows = 0;
        Game.WaitUntil(() =>
        {
            blows += HeroIsHurt ? 1 : 0;
            Hero._HP.BuffFullHP();
            return done();
        });
        return blows;
    }
}
