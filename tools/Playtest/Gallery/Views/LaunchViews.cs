namespace Cindermarch.Playtest.Gallery.Views;

sealed class LaunchViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("FirstLoading", () => TestGame.Launch().Wait(2.5f)),
        new("FirstLoading-ready", () => TestGame.Launch().Wait(6)),
        new("GameLoading", Loading),
        new("UIMainMenu", () => TestGame.InMainMenu(TestGame.Reached(14) + TestGame.Trained(12)).Wait(4)),
        new("UIMainMenu-debug", () => TestGame.InMainMenu(TestGame.Reached(40, hero: 2), new TestDevice { Debug = true })
            .Tap("Bug").Tap("Everything").Wait(4)),
    ];

    static TestGame Loading()
    {
        var game = TestGame.Launch();
        game.Manager.LoadScene(SceneState.mainmenu, ScreenState.none);
        return game.Wait(1);
    }
}
