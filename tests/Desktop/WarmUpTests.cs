/*
 * Builds the views bit by bit with WarmUp on a launched game and checks that the node count and
 * the saved data stay the same and the game still starts.
 */
using Cindermarch.Desktop;

namespace Cindermarch.Tests.Desktop;

public sealed class WarmUpTests
{
    [Fact]
    public void Building_every_view_at_the_launch_shows_nothing_and_changes_nothing()
    {
        using var game = TestGame.Launch().Step();
        // ToDictionary takes a copy, so that later saves cannot change what is compared.
        var (saved, nodes) = (game.Device.Stored.ToDictionary(), game.Stage.Ui.Subtree().Count());

        for (var warmUp = new WarmUp(Assets.Current); !warmUp.IsDone; Thread.Yield())
            warmUp.Continue(game.Stage);
        // Saving now brings any change the building made to the game's state into the stored data.
        game.Step().Manager.SaveAll();

        Assert.Equal(nodes, game.Stage.Ui.Subtree().Count());
        Assert.Equal(saved, game.Device.Stored);
        game.Tap("TapToStart").WaitUntil(() => game.Stage.SceneIndex != SceneIndex.Launch);
    }
}
