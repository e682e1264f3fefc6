using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Playtest.Speed;

/// <summary>What the steps of a fight cost, spawning and saving included.</summary>
sealed record StepCost(Timings Times, double Bytes, int Kills)
{
    // A minute for the pools of coins, sparks and fighters to fill, then five, as long as a good run lasts.
    const int WarmUpSteps = 3600, Steps = 18_000;

    public static StepCost Measure(TestGame game)
    {
        var run = (SurvivalManager)game.Battle;
        game.FightUntil(() => Clock.Step >= WarmUpSteps);

        var times = new Timings { Capacity = Steps };
        Action step = game.Stage.Step;
        long bytes = 0;
        int earlierKills = run.kill;
        game.Stepper = () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            times.Time(step);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        };
        game.FightUntil(() => times.Count == Steps, seconds: Steps * Clock.RealDelta + 1).Stepper = null;
        return new StepCost(times, (double)bytes / Steps, run.kill - earlierKills);
    }
}
