/*
 * Lays a grid of cheat buttons over the main menu, opened and closed by a bug icon. The buttons
 * call the game's own managers directly, so what they add or unlock goes into the same data that
 * normal play uses. The panel starts hidden, and only the icon changes that.
 */
namespace Cindermarch.Game.Ui.Screens.MainMenu;

/// <summary>Short cuts for trying the game out. It exists only when the game is started with its debug option.</summary>
public sealed class DebugPanel : Node
{
    const int Plenty = 10_000_000;

    public DebugPanel() : base(nameof(DebugPanel))
    {
        var controls = Kit.Panel(Kit.Grid(3, 8,
            Control("Hero level", () => Manager.HeroLevelUp(Manager.game_Json.idHeroNow)),
            Control("Next level", Manager.UnlockNextLevel),
            Control("Everything", ButtonAddFullItem),
            Control("Add gold", () => Manager.AddGold(100_000)),
            Control("Add gems", () => Manager.AddGem(1000)),
            Control("Add stamina", () => Manager.AddStamina(100)),
            Control("Add items", () => AddItems(fragments: 1000)),
            Control("Send hero", () => Leaderboard.SendLevelHero(Manager.CurrentHero.levelHero)),
            Control("Send level", () => Leaderboard.SendLevelHero(Manager.game_Json.levelGame)),
            Control("Leaderboard", Leaderboard.ShowLB),
            Control("Rating", PopupRating.Show))).Hidden();
        // Keeps a tap between the buttons from reaching the menu underneath.
        controls.BlocksInput = true;

        this.Stretched().With(
            controls.At(Anchor.TopLeft, 210, 160),
            Kit.IconButton("bug", () => controls.Active = !controls.Active, Tone.Plum, 72).At(Anchor.TopLeft, 24, 52));
    }

    static DataManager Manager => DataManager.instance;

    static LeaderboardManager Leaderboard => LeaderboardManager.instance;

    /// <summary>
    /// No translation term is given, so the caption is written straight into the label and reads
    /// the same in every language.
    /// </summary>
    static FaceButton Control(string caption, Action onClick)
    {
        var button = Kit.Button(caption, null, onClick, Tone.Slate, width: 220, height: 72);
        button.Caption.Text = caption;
        return button;
    }

    static void ButtonAddFullItem()
    {
        Manager.AddGold(Plenty);
        Manager.AddGem(Plenty);
        AddItems(fragments: 100);
    }

    /// <summary>
    /// Material goes up by 100 whatever the argument; only the fragments vary. Going through the
    /// enum's values means a newly added equipment type is covered without a change here.
    /// </summary>
    static void AddItems(int fragments)
    {
        Manager.AddMaterial(100);
        foreach (var type in Enum.GetValues<EquipmentType>())
            Manager.AddFragment(type, fragments);
    }
}
