namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The title, the loading scene and the main menu.</summary>
sealed class LaunchViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("FirstLoading", () => TestGame.Launch().Wait(2.5f)),
        new("FirstLoading-ready", () => TestGame.Launch().Wait(6)),
        new("FirstLoading-cannot-save", CannotSave),
        new("GameLoading", Loading),
        new("UIMainMenu", () => TestGame.InMainMenu(TestGame.Reached(14) + TestGame.Trained(12) + Savings).Wait(4)),
        new("UIMainMenu-debug", () => TestGame.InMainMenu(TestGame.Reached(40, hero: 2), new TestDevice { Debug = true })
            .Tap("Bug").Tap("Everything").Wait(4)),
    ];

    static void Savings(DataManager manager)
    {
        var (game, worn) = (manager.game_Json, manager.CurrentHero.equipments);
        game.stamina = 3;
        game.ticket = 12;
        game.gold = 24_850;
        game.gem = 360;
        worn.weapon.level = worn.armor.level = worn.shoes.level = worn.gloves.level = 3;
    }

    static TestGame CannotSave()
    {
        var game = TestGame.Launch();
        game.Device.StorageNotices.Enqueue(StorageNotice.CannotSave);
        return game.Wait(1.5f);
    }

    static TestGame Loading()
    {
        var game = TestGame.Launch();
        game.Manager.LoadScene(SceneState.mainmenu, ScreenState.none);
        return game.Wait(1);
    }
}
