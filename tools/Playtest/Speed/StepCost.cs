using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Playtest.Speed;

/// <summary>What the steps of a fight cost, spawning and saving included.</summary>
sealed record StepCost(Timings Times, double Bytes, int Kills)
{
    // The pools of coins, sparks and fighters fill during the first minute.
    const int WarmUpSteps = 3600, Steps = 7200;

    public static StepCost Measure(TestGame game)
    {
        var run = (SurvivalManager)game.Battle;
        game.FightUntil(() => Clock.Step >= WarmUpSteps);

        var times = new Timings { Capacity = Steps };
        var step = (Action)game.Stage.Step;
        long bytes = 0L;
        int earlierKills = run.kill;
        game.Stepper = () =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            times.Time(step);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        };
        game.FightUntil(() => times.Count == Steps).Stepper = null;
        return new StepCost(times, (double)bytes / Steps, run.kill - earlierKills);
    }
}
