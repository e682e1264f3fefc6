/*
 * Builds the frame shared by the story result popups and plays it in a fixed order. A subclass
 * assembles its tree once through Layout, which adds the item shelf and the shortcuts to other
 * screens. Present then settles the bookkeeping and starts ShowUI, whose callback hands the items
 * to the shelf, which in turn gets EndStep as its own follow-up.
 */
namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>The end of a story level, won or lost. Its gold, experience and items were credited during the fight.</summary>
public abstract class StoryResultPopup<TSelf> : ResultPopup<TSelf> where TSelf : StoryResultPopup<TSelf>
{
    readonly ItemPicked itemPicked = new();

    /// <summary>
    /// These initialisers run before the instance can be used, so the handlers they pass have to be
    /// static methods.
    /// </summary>
    protected UIButton objButtonUpgrade { get; } = Shortcut("Upgrade", "Main/btn_upgrade", "anvil", ButtonUpgrade);
    protected UIButton objButtonSkill { get; } = Shortcut("Skills", "Main/btn_skills", "book", ButtonSkill);
    protected UIButton objInventory { get; } = Shortcut("Inventory", "Main/btn_inventory", "bag", ButtonInventory);

    public static void ButtonUpgrade() => Leave(ScreenState.upgrade);

    public static void ButtonSkill() => Leave(ScreenState.skill);

    public static void ButtonIAPShop() => Leave(ScreenState.iapshop);

    public static void ButtonInventory() => Leave(ScreenState.inventory);

    /// <summary>Runs once the account is counted and the items are shown.</summary>
    protected abstract void EndStep();

    protected Node Layout(string titleTerm, Picture banner, Node crest, Node scene, Node onward) =>
        Layout(titleTerm, banner, crest, scene, itemPicked.Shelf.With(itemPicked),
            [objButtonUpgrade, objButtonSkill, Shortcut("Shop", "Main/btn_shop", "shop", ButtonIAPShop), objInventory],
            onward);

    /// <summary>
    /// The reset of the game info comes before the display, which still works because gold and exp
    /// are passed in as plain numbers.
    /// </summary>
    protected void Present(int gold, int exp, IReadOnlyList<ItemPicked_Struct> items)
    {
        AnalyticsManager.instance.SetLogEventGold(true);
        AnalyticsManager.instance.LogEvent(LogEventState.coinIn, gold);
        Manager.ResetGameInfo();
        TutManager.instance.PointDuring(null, TutState.tut_6_gamePlay);
        ShowUI(gold, exp, () => itemPicked.Init(items, EndStep));
    }
}
