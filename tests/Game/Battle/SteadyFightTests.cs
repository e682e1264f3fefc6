using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Tests.Game.Battle;

public sealed class SteadyFightTests
{
    // Strong enough that no blow kills it, too weak to kill anyone.
    const int HeroLevel = 10;

    // Long enough for the pools to fill and most numbers to have been spelt once.
    const float WarmUp = 60;
    const int Steps = 1200;

    // Every ordinary kind, on both sides of the hero.
    static readonly int[] Crowd = [0, 1, 2, 3, 4, 5, 9, 11, 12, 13];

    /// <summary>
    /// What a fight shows for the first time (a number, a second on the clock, one more body in a pool) may allocate.
    /// What it does over and over must not, so most steps allocate nothing at all.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_fight_that_goes_on_and_on_allocates_nothing_in_nine_steps_of_ten(int hero)
    {
        using var game = TestGame.InSurvival(hero, TestGame.Trained(HeroLevel)).WaitForHero();
        game.Battle._Cam.SetActiveCheckBoxSpawnEnemy(false);
        game.Battle._Output.SetAtiveNextWave(false);
        List<HeroControl> fighters = [game.Player, .. Crowd.Select((id, i) => game.Summon(id, (i % 2 * 2 - 1) * (2 + i)))];

        bool measuring = false;
        int measured = 0, allocating = 0, heroHurt = 0, crowdHurt = 0;
        long bytes = 0;
        game.Stepper = () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.Step();
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;

            // Outside the count: the fake's list of every sound played, and the healing that keeps everyone standing.
            game.Device.Audio.Effects.Clear();
            if (measuring)
            {
                measured++;
                bytes += spent;
                allocating += spent > 0 ? 1 : 0;
                heroHurt += IsHurt(game.Player) ? 1 : 0;
                crowdHurt += fighters.Count(IsHurt) - (IsHurt(game.Player) ? 1 : 0);
            }
            foreach (var fighter in fighters.Where(IsHurt))
                fighter._HP.BuffFullHP();
        };
        game.FightUntil(() => Clock.Seconds >= WarmUp);
        measuring = true;
        game.FightUntil(() => measured == Steps);

        Assert.All(fighters, fighter => Assert.True(fighter.IsAlive, fighter.GetType().Name));
        Assert.True(heroHurt > 0 && crowdHurt > 0, $"hurt: hero {heroHurt}, crowd {crowdHurt}");
        Assert.True(allocating <= Steps / 10, $"{allocating} of {Steps} steps allocated, {bytes} bytes in all");

        static bool IsHurt(HeroControl fighter) => fighter._HP.curHP < fighter._HP.maxHP;
    }
}
