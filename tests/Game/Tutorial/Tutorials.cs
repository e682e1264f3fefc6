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
