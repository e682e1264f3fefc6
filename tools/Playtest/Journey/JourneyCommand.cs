/*
 * Defines the journey command, plays one whole journey with a Traveller and turns its Logbook into
 * checks on a Scorecard. The options become an Itinerary, which steers the Traveller and also
 * selects the checks that apply. Notes only record a figure, while AtMost, AtLeast and Between
 * hold it against a limit. What the card's Close returns becomes the exit code of the command.
 */
using System.CommandLine;

namespace Cindermarch.Playtest.Journey;

/// <summary>The verb that plays the campaign from an empty save and judges its balance.</summary>
static class JourneyCommand
{
    // Levels should last about 40 to 150 seconds: these are a tenth wider.
    const int ShortestLevel = 36, LongestLevel = 165;

    // For the middle one of the day's three runs: a level-up, which heals, can double the length of a single one.
    const int ShortestRun = 120, LongestRun = 360;

    /// <summary>
    /// A player who buys nothing must be stopped in this stage or sooner.
    /// </summary>
    const int LastStageWithoutUpgrades = 3;

    public static Command Create()
    {
        var seed = new SeedOption("The dice of game and player");
        var hero = new Option<int>("--hero") { Description = "The hero to take as soon as it is granted" };
        // Only the indexes of the hero list are accepted, from 0 up. Left out, the option yields
        // 0, the first hero.
        hero.AcceptOnlyFromAmong([.. DataManager.heroAsset.Select((_, id) => $"{id}")]);
        var mode = new Option<ModeState>("--mode") { Description = "Go on until every level is won in this mode" };
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Buy nothing, and expect to be stopped" };
        var survival = new Option<bool>("--survival") { Description = "Stop when survival opens, and play the day's runs" };

        var command =
            new Command("journey", "Play the tutorial and the campaign") { seed, hero, mode, noUpgrades, survival };
        command.SetAction(result =>
        {
            bool upgrades = !result.GetValue(noUpgrades);
            var plan = new Itinerary(result.GetValue(hero), result.GetValue(mode), upgrades, result.GetValue(survival));
            return Run(plan, result.GetValue(seed));
        });
        return command;
    }

    static int Run(Itinerary plan, int seed)
    {
        using var game = TestGame.Launch(new TestDevice(seed));
        var (log, card) = (new Logbook(), new Scorecard());
        new Traveller(game, plan, log).Travel();

        // Wins of levels already passed in the same mode, such as those from training, are left
        // out, so that a grown hero's repeats do not distort the level times.
        var wins = log.Attempts.FindAll(attempt => attempt is { IsWon: true, IsReplay: false });
        var defeats = log.Attempts.FindAll(attempt => !attempt.IsWon);
        card.Note("levelsWon", wins.Count(win => win.Outing.Mode <= plan.Mode));
        card.Note("defeats", defeats.Count);
        card.Note("battles", log.Attempts.Count);
        card.Note("heroLevel", game.Manager.CurrentHero.levelHero);
        if (!plan.Upgrades)
        {
            card.Note("stoppedAtLevel", log.StoppedAt?.Level ?? 0);
            // If the player never gave up, the stage of the last first-time win stands in, so
            // getting too far fails the check just as stopping too late does.
            card.AtMost("stoppedInStage", (log.StoppedAt ?? wins[^1].Outing).StageNumber, LastStageWithoutUpgrades);
            return card.Close();
        }

        card.AtMost("levelsGivenUp", log.StoppedAt is null ? 0 : 1, 0);
        card.AtMost("defeatsInStage1", defeats.Count(lost => lost.Outing is { StageNumber: 1, Mode: ModeState.easy }), 0);
        card.Note("mostTries", log.MostTriesTaken);
        card.AtMost("gatesOutOfReach", log.ShutGates.Count, 0);
        // Seconds is the clock's full time less what is left, so it equals Clock when the time has
        // run out, and is less when the hero fell earlier.
        card.AtMost("clocksRunOut", defeats.Count(lost => lost.Seconds >= lost.Clock), 0);
        card.AtMost("longestLevel", wins.Max(win => win.Seconds), LongestLevel);

        // The harder modes begin again at level 1, which a grown hero wins as fast as it can walk.
        var easyWins = wins.Where(win => win.Outing.Mode == ModeState.easy);
        card.AtLeast("shortestLevel", easyWins.Min(win => win.Seconds), ShortestLevel);
        // A full campaign must cost at least one defeat after stage 1, or it counts as too easy. A
        // survival journey is judged by its median run instead: lengths of 100, 400 and 200 sort
        // to 100, 200, 400, and index 3 / 2 = 1 gives 200.
        if (!plan.Survival)
            card.AtLeast("laterDefeats", defeats.Count(lost => lost.Outing.StageNumber > 1), 1);
        else if (log.SurvivalSeconds is { Count: > 0 } runs)
            card.Between("middleRun", runs.Order().ElementAt(runs.Count / 2), ShortestRun, LongestRun);
        return card.Close();
    }
}
