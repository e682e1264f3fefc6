namespace Cindermarch.Playtest.Gallery;

/// <summary>A picture of the game: its file name, and the script that plays up to it.</summary>
sealed record View(string Name, Func<TestGame> Reach)
{
    /// <summary>A popup that is opened over the main menu.</summary>
    public static View OverMenu(string name, Action show) => OverMenu(name, _ => show());

    /// <summary>A popup that is opened over the main menu, on a device that the script may set up first.</summary>
    public static View OverMenu(string name, Action<TestDevice> show) => new(name, () =>
    {
        var game = TestGame.InMainMenu().Wait(2);
        show(game.Device);
        return game.Wait(1);
    });
}

/// <summary>The views of one area of the game. The gallery finds every class that implements this.</summary>
interface IViewSet
{
    IEnumerable<View> Views { get; }
}
