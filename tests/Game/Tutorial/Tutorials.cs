using Cindermarch.Driver.Players;

namespace Cindermarch.Tests.Game.Tutorial;

static class Tutorials
{
    /// <summary>The main menu, launched on a save whose checkpoint is a stage.</summary>
    public static TestGame At(TutState stage, Action<DataManager>? prepare = null) => TestGame.InMainMenu(manager =>
    {
        prepare?.Invoke(manager);
        manager.tutData.saveState = stage;
        manager.userData.isInitUserName = stage > TutState.tut_2_userName;
    });

    /// <summary>Follows what is running to its end, looking at every step where the guide's text box stands.</summary>
    /// <returns>The stages in which the box had a hero or a panel to leave in view, besides its target.</returns>
    public static HashSet<TutState> FollowLookingAtTheGuide(TestGame game)
    {
        var stages = new HashSet<TutState>();
        game.Stepper = () =>
        {
            game.Stage.Step();
            if (AssertGuideLeavesInView(game) > 0)
                stages.Add(game.Manager.tutData.curState);
        };
        new TutorialFollower(game).Finish();
        game.Stepper = null;
        return stages;
    }

    /// <summary>Fails if the box hides the step's target, a hero on show, or the panel that holds the target.</summary>
    /// <returns>How many heroes and panels the box has to leave in view, besides the target.</returns>
    public static int AssertGuideLeavesInView(TestGame game)
    {
        if (game.All<GuideBox>().SingleOrDefault() is not { ActiveInHierarchy: true } box)
            return 0;
        // As large as it grows, from the moment it shows.
        var covers = Rect.Around(box.ScreenArea.Center, box.Size);
        var target = TutManager.instance.Target;
        var kept = TutManager.InView(target);
        foreach (var area in target is { ActiveInHierarchy: true } ? kept.Append(target.ScreenArea) : kept)
            Assert.False(covers.Overlaps(area), $"The text box covers {area} while pointing at {target}.");
        return kept.Count;
    }

    /// <summary>Follows what is running to its end, then does the same from every save that it passed through.</summary>
    public static void AssertFinishesFromEveryStep(TestGame game, int daysAway)
    {
        var follower = new TutorialFollower(game);
        var saves = new List<TestDevice>();
        do
            saves.Add(new TestDevice { Stored = new(game.Device.Stored), Now = game.Device.Now.AddDays(daysAway) });
        while (follower.Move());

        foreach (var save in saves.DistinctBy(save => string.Concat(save.Stored.Values)))
        {
            using var resumed = TestGame.Launch(save).EnterMainMenu();
            new TutorialFollower(resumed).Finish().Wait(1);
            Assert.Equal(TutState.outTut, resumed.Manager.tutData.saveState);
            Assert.False(Live<TutManager>.Instance is { IsShading: true });
        }
    }
}
