/*
 * Defines the monkey verb and runs its romps. Play goes from seed to seed with one shared
 * Coverage, catches whatever a romp throws, prints it with the diary and a replay command, and
 * carries on with the next seed. The Scorecard, which allows no failures, supplies the exit code.
 */
using System.CommandLine;

namespace Cindermarch.Playtest.Monkey;

/// <summary>The verb that plays at random: a romp for each seed from the given one up, until the steps run out.</summary>
static class MonkeyCommand
{
    /// <summary>Ten minutes of play, and a replay of a few seconds.</summary>
    const int StepsPerRomp = 10 * 60 * Clock.StepsPerSecond;

    public static Command Create()
    {
        var steps = new Option<int>("--steps")
        {
            Description = "How many steps of 1/60 s to play",
            HelpName = "N",
            DefaultValueFactory = _ => 500_000,
        };
        steps.Validators.Add(result =>
        {
            // Without --steps there is no token, so the default passes. TryParse also turns away
            // numbers too large for an int.
            if (result.Tokens is [{ Value: var text }] && !(int.TryParse(text, out int number) && number > 0))
                result.AddError($"--steps takes a whole number above 0, not '{text}'.");
        });
        var seed = new SeedOption("The first seed");
        var start = new Option<Start?>("--start") { Description = "Only this kind of save, rather than each in turn" };

        var command = new Command("monkey", "Play at random and watch for faults") { steps, seed, start };
        command.SetAction(result => Play(result.GetValue(steps), result.GetValue(seed), result.GetValue(start)));
        return command;
    }

    static int Play(int budget, int firstSeed, Start? only)
    {
        var coverage = new Coverage();
        var starts = Enum.GetValues<Start>();
        int steps = 0, romps = 0, failures = 0;
        for (int seed = firstSeed; steps < budget; seed++, romps++)
        {
            // The cast keeps the index from going negative for a negative seed. With five kinds,
            // seed 7 gives index 2, MidGame.
            var start = only ?? starts[(uint)seed % starts.Length];
            var romp = new Romp(seed, start, coverage);
            try
            {
                romp.Play(Math.Min(StepsPerRomp, budget - steps));
                Console.WriteLine($"seed {seed}, {start} save: {romp.Steps} steps, ending in state {romp.Fingerprint}");
            }
            catch (Exception error)
            {
                failures++;
                Console.WriteLine($"FAILED: seed {seed}, {start} save: {(error is Fault ? error.Message : error)}");
                foreach (string line in romp.Diary.Latest)
                    Console.WriteLine($"  {line}");
                string kind = only is null ? "" : $" --start {only}";
                // The failed romp's step count becomes the whole budget, so the replay stops at
                // the failing step and starts no second romp. The kind is named only if it was
                // given, since otherwise the seed picks it again.
                Console.WriteLine($"  replay: monkey --seed {seed} --steps {romp.Steps}{kind}");
            }
            // Failed romps use up budget too. Steps starts at 1, so even failures at launch bring
            // the loop to its end.
            steps += romp.Steps;
        }

        coverage.Print();
        var card = new Scorecard();
        card.Note("steps", steps);
        card.AtMost("failures", failures, 0);
        card.Note("romps", romps);
        return card.Close();
    }
}
