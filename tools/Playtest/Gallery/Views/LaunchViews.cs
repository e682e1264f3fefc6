namespace Cindermarch.Playtest.Gallery.Views;

sealed class LaunchViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("FirstLoading", () => TestGame.Launch().Wait(2.5f)),
        new("FirstLoading-ready", () => TestGame.Launch().Wait(6)),
    ];
}
