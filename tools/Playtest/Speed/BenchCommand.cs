/*
 * Fights survival with each hero against a small and a large crowd, and judges step time,
 * allocation and drawing. Run discards one fight as a warm-up, measures the heroes one after
 * another and puts the worst hero's figures on a Scorecard, whose exit code it returns. Measure
 * runs both crowds and draws the larger one through the Studio that all heroes share.
 */
using System.CommandLine;
using System.Drawing;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Playtest.Speed;

/// <summary>The verb that times the most crowded battle there can be. Each figure is the worst hero's.</summary>
static class BenchCommand
{
    /// <summary>
    /// Few is the baseline that the growth figure divides by.
    /// </summary>
    const int Few = 10, Many = SurvivalManager.maxEnemy - 1;

    public static Command Create()
    {
        var seed = new SeedOption("The dice of the fights");
        var command = new Command("bench", $"Time the steps and frames of survival against {Many} enemies") { seed };
        command.SetAction(result => Run(result.GetValue(seed)));
        return command;
    }

    static int Run(int seed)
    {
        using var studio = new Studio(new Size(1280, 720));

        // Thrown away: the runtime is still compiling during the first fight.
        using (var rehearsal = Horde.Against(hero: 0, Many, seed))
            StepCost.Measure(rehearsal);
        // ToList makes each hero fight once, here. Left lazy, each Max below would run all the
        // fights again.
        var heroes = Enumerable.Range(0, Controller.prefabPlayer.Length)
            .Select(hero => Measure(hero, seed, studio)).ToList();

        var card = new Scorecard();
        card.Under("stepMsP99", heroes.Max(hero => hero.Many.Times.Percentile(99)), 1);
        card.Under("bytesPerStep", heroes.Max(hero => hero.Many.Bytes), 256);
        // The hero's mean step against Many over that against Few: 0.4 ms over 0.05 ms is 8, which
        // meets the goal. A ratio depends less on the speed of the machine than a time does.
        card.AtMost("growth", heroes.Max(hero => hero.Many.Times.Mean / hero.Few.Times.Mean), 12);
        card.AtMost("drawRatio", heroes.Max(hero => hero.Frames.Own.Median / hero.Frames.Bare.Median), 1.3);
        card.AtMost("drawCalls", heroes.Max(hero => hero.Frames.MostCalls), 40);
        return card.Close();
    }

    static (StepCost Few, StepCost Many, FrameCost Frames) Measure(int hero, int seed, Studio studio)
    {
        // Both crowds of a hero get the same seed, and each hero another: with seed 1, hero 2
        // fights on 3.
        using var skirmish = Horde.Against(hero, Few, seed + hero);
        var few = Show(hero, Few, StepCost.Measure(skirmish));

        using var crowd = Horde.Against(hero, Many, seed + hero);
        var many = Show(hero, Many, StepCost.Measure(crowd));
        // This carries on the fight that StepCost has just measured, so the crowd is in full swing
        // when its frames are timed. It has to come after the step measurement, whose Stepper it
        // replaces.
        var frames = new FrameCost(crowd, studio);
        Console.WriteLine(
            $"hero {hero}, up to {frames.MostQuads} quads in {frames.MostCalls} calls: "
            + $"a frame takes {frames.Own.Median:F2} ms, "
            + $"a bare batch {frames.Bare.Median:F2} ms ({frames.BareCulled.Median:F2} ms if they are culled for it)");
        return (few, many, frames);
    }

    static StepCost Show(int hero, int enemies, StepCost cost)
    {
        Console.WriteLine(
            $"hero {hero}, {enemies} enemies, {cost.Kills} kills: a step takes {cost.Times.Mean:F4} ms "
            + $"({cost.Times.Percentile(99):F3} at the 99th percentile) and {cost.Bytes:F0} bytes");
        return cost;
    }
}
