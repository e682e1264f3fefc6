namespace Cindermarch.Game.GameData;

/// <summary>The popups and screens that the layers beneath them have to open. All texts arrive translated.</summary>
public interface IGameUi
{
    bool IsExitOpen { get; }

    /// <summary>Asks a yes/no question. Either answer closes it; yes then runs <paramref name="yes"/>.</summary>
    void Ask(string content, Action yes);

    /// <summary>Offers a video. Its button closes the offer and runs <paramref name="watch"/>.</summary>
    void OfferVideo(string content, Action watch);

    /// <summary>Shows a message whose only button runs <paramref name="go"/>; it cannot be closed.</summary>
    void Direct(string content, string button, Action go);

    void OpenShop(ShopIAPState tab);

    /// <summary>Asks whether to quit the game, in any scene.</summary>
    void OpenExit();

    /// <summary>The back key again while the exit popup is open, which only a battle answers.</summary>
    void BackOverExit();

    /// <summary>Opens the screen or popup that the player was sent to the main menu for.</summary>
    void Reopen(ScreenState screen);

    void OpenMainMenu();

    /// <summary>Opens the map, which goes on to the newest level by itself.</summary>
    void OpenNewestLevel();

    void AskForName();

    void ClosePopups();
}

/// <summary>Where the rules find the UI.</summary>
public static class GameUi
{
    public static IGameUi Current { get; set; } = null!;
}
