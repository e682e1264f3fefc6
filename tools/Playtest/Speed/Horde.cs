using Cindermarch.Driver.Fakes;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Playtest.Speed;

/// <summary>Holds a survival run at a number of living enemies, evenly mixed, and keeps the hero on its feet.</summary>
sealed class Horde(SurvivalManager run, int size, FakeAudio audio) : Component
{
    const int HeroLevel = 40, Rehearsals = 10;

    static readonly int[] Kinds = [0, 1, 2, 3, 4, 5, 9, 11, 12, 13];

    readonly HeroControl?[] ranks = new HeroControl?[size];

    public static TestGame Against(int hero, int size, int seed)
    {
        var game = TestGame.InSurvival(hero, TestGame.Trained(HeroLevel), new TestDevice(seed)).WaitForHero();
        game.Battle._Cam.SetActiveCheckBoxSpawnEnemy(false);
        game.Stage.Add(new Horde((SurvivalManager)game.Battle, size, game.Device.Audio));

        // Replacing the fallen at once takes far more bodies than a real run ever pools, so they are made beforehand.
        // Newcomers arrive beside the hero and die in its blasts, so hundreds can lie dying at once: ten rounds cover them.
        for (int i = 0; i < Rehearsals; i++)
            game.Step().LivingEnemies.ForEach(enemy => game.Slay(enemy));
        return game;
    }

    protected override void OnUpdate()
    {
        if (run.isGameOver)
            throw new InvalidOperationException("The hero fell, so there is no fight to measure.");

        // The dying would count toward the crowd that ends the run. They still play out their deaths.
        run.lstEnemy.RemoveAll(static enemy => !enemy.IsAlive);
        for (int place = 0; place < ranks.Length; place++)
        {
            if (ranks[place] is { IsAlive: true })
                continue;
            run.SpawnEnemy(Kinds[place % Kinds.Length]);
            ranks[place] = run.lstEnemy[^1];
        }
        run.StopSequences();

        // The fake device lists every sound it is given, and that list is no cost of the game's.
        audio.Effects.Clear();

        // It goes on earning levels but keeps none, or it would soon kill each newcomer in the step it arrives.
        DataManager.instance.CurrentHero.levelHero = HeroLevel;
        if (run._Player!._HP is var health && health.curHP < health.maxHP)
            health.BuffFullHP();
    }
}
