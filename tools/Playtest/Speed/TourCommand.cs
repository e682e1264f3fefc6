/*
 * Runs the chosen parts of the tour and judges start-up, frame times and memory. Run times the
 * separate launches first, if asked, then opens the real window and has Judge fill the same
 * Scorecard from its script. Judge goes through the title whatever the parts, because the others
 * start from the camp behind it. A failure code from the window takes precedence, and then the
 * card is not closed and prints no JSON.
 */
using System.CommandLine;

namespace Cindermarch.Playtest.Speed;

/// <summary>The verb that times the real window: its launch, every menu, popup and backdrop, and its memory.</summary>
static class TourCommand
{
    // Any system holds a frame up now and then. A hitch is a frame that misses two refreshes.
    const double LatePercent = 1, HitchMs = 33.3;
    /// <summary>
    /// The frames in which a popup is still opening, at one step a frame; the cast drops a
    /// fraction.
    /// </summary>
    const int OpeningFrames = (int)(BasePopup.duration * Clock.StepsPerSecond);

    enum Part { Start, Screens, Popups, Battles, Memory }

    public static Command Create()
    {
        var seed = new SeedOption("The dice of the game");
        var only = new Option<Part[]>("--only")
        {
            Description = "The parts to run",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => Enum.GetValues<Part>(),
        };
        var command = new Command("tour", "Time the frames and watch the memory of the real window") { seed, only };
        command.SetAction(result => Run(result.GetValue(seed), result.GetRequiredValue(only)));
        return command;
    }

    static int Run(int seed, Part[] parts)
    {
        var card = new Scorecard();
        if (parts.Contains(Part.Start))
        {
            var (game, bare) = FirstFrame.Measure();
            card.Note("firstFrameMs", game.Min());
            // The quickest try of each kind is the one least disturbed by the system. 900 ms
            // against 300 ms is 3, which just meets the goal.
            card.AtMost("firstFrameRatio", game.Min() / bare.Min(), 3);
        }
        int failure = RealWindow.Play(seed, window => Judge(new Tour(window), parts, card));
        return failure != 0 ? failure : card.Close();
    }

    static void Judge(Tour tour, Part[] parts, Scorecard card)
    {
        var (art, prompt) = tour.Launch();
        // The art should be there before the prompt. As the limit is rounded, a prompt at 2.04 s
        // asks for art in under 2 s, and 2.02 s misses.
        card.Under("artReadySeconds", art, Math.Round(prompt, 1));
        if (parts.Contains(Part.Screens))
            JudgeFrames("screen", tour.Screens(), card);
        if (parts.Contains(Part.Popups))
        {
            var popups = tour.Popups();
            JudgeFrames("popup", popups, card);
            // Counts popups, not frames: a single late frame during its opening is enough for a
            // popup to count.
            card.AtMost("lateOpenings", popups.Count(leg => Tour.Late(leg.Take(OpeningFrames)) > 0), 0);
            card.AtMost("unopenedPopups", tour.UnopenedPopups.Count(), 0);
        }
        if (parts.Contains(Part.Battles))
            JudgeFrames("battle", tour.Battles(), card);
        if (parts.Contains(Part.Memory))
        {
            // The first round still meets new backdrops.
            var rounds = tour.ChangeScenes();
            // Measured from the second round to the last, so there must be at least two rounds, or
            // the index throws.
            card.Under("memoryGrowthMb", rounds[^1] - rounds[1], 5);
        }
        // Tour keeps these frames out of the legs, so they do not count as late or as hitches;
        // they are noted without a goal.
        card.Note("sceneChangeMs", tour.SceneChanges.Max());
        card.Under("peakMemoryMb", Tour.PeakMegabytes, 400);
    }

    static void JudgeFrames(string kind, List<Timings> legs, Scorecard card)
    {
        card.Note($"{kind}FrameMs", legs.Max(leg => leg.Median));
        // Pooled over all frames, so long legs weigh more: 3 late of 100 and none of 500 make 0.5
        // percent, not 1.5.
        card.AtMost($"{kind}LatePercent", 100.0 * legs.Sum(Tour.Late) / legs.Sum(leg => leg.Count), LatePercent);
        card.Under($"{kind}WorstMs", legs.Max(leg => leg.Max()), HitchMs);
    }
}
