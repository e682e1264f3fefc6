/*
 * Brings the game to the upgrade, skill, shop and settings popups, each under its own name. The
 * helpers at the end prepare the save: Veteran for a hero well into the story, Pupil for a
 * tutorial stage and Patron for a running VIP. The views then tap from the main menu to the popup,
 * and the length of the last wait decides whether a passing effect or the settled popup is seen.
 */
namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>Hero upgrades, the skill tree, the shops and the settings.</summary>
sealed class ShopViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("PopupHeroUpgrade", () => Veteran().Tap("Upgrade").Wait(3)),
        new("PopupHeroUpgrade-effect", () => Veteran(hero: 2).Tap("Upgrade").Wait(3).Tap("Defence/Buy").Wait(0.25f)),
        new("PopupHeroUpgrade-capped", () => TestGame.InMainMenu().Tap("Upgrade").Wait(1).Tap("Attack/Buy").Wait(0.3f)),
        // Attack 15 waits for 2-2 on normal, which an easy run has not cleared.
        new("PopupHeroUpgrade-gated", () => TestGame.InMainMenu(TestGame.Reached(14) + TestGame.Trained(20) + (manager =>
        {
            // Runs last of the three setups, so these levels replace any that Trained gave. With
            // attack at 14, the tap on Attack/Buy asks for the very level that the gate holds
            // back.
            manager.game_Json.gold = 84_250;
            (manager.CurrentHero.attack.level, manager.CurrentHero.def.level) = (14, 8);
        })).Tap("Upgrade").Wait(1).Tap("Attack/Buy").Wait(0.3f)),
        new("PopupSkill-tutorial", () => Pupil(TutState.tut_8_upgradeSkill).Tap("Skills").Wait(3)),
        new("PopupSkill-new", () => TestGame.InMainMenu().Tap("Skills").Wait(1)),
        new("PopupSkill", () => Veteran(0, 5, 2, 0, 3, 3).Tap("Skills").Wait(1).Tap("Skill4").Wait(1)),
        new("PopupSkill-no-points", () => TestGame.InMainMenu(manager => manager.CurrentHero.pointSkillTree = 0)
            .Tap("Skills").Wait(1).Tap("Learn").Wait(0.3f)),
        new("PopupSkill-max", () => Veteran(0, 19, 8, 4, 12, 3, 1).Tap("Skills").Wait(1).Tap("Learn").Wait(0.25f)),
        new("PopupShopIAP-gold", () => Veteran().Tap("Shop").Wait(1)),
        new("PopupShopIAP-item", () => Veteran().Tap("Ticket").Wait(1)),
        new("PopupShopIAP-gem", () => Veteran().Tap("Gem").Wait(1)),
        new("PopupShopIAP-reward", () => Veteran().Tap("Shop").Wait(1).Tap("Pack5/Buy").Wait(1)),
        new("PopupShopVip", () => Veteran().Tap("Vip").Wait(1)),
        new("PopupShopVip-running", () => Patron().Tap("Vip").Wait(1)),
        new("UIMainMenu-vip", () => Patron().Wait(3)),
        new("PopupStarterPack", () => Veteran().Tap("StarterPack").Wait(1)),
        new("PopupSetting", () => Veteran().Tap("Settings").Wait(1).Tap("Music").Wait(1)),
        new("PopupLanguage", () => Veteran().Tap("Settings").Wait(1).Tap("Language").Wait(1)),
        View.OverMenu("PopupItemInfo", () => PopupItemInfo.Show(ProductId.Material)),
    ];

    /// <summary>
    /// The first number is the hero and the rest are skill levels: Veteran(0, 5, 2, 0, 3, 3) takes
    /// hero 0 and sets the first five nodes.
    /// </summary>
    static TestGame Veteran(int hero = 0, params int[] skills) =>
        TestGame.InMainMenu(TestGame.Reached(14, hero) + TestGame.Trained(12) + (manager =>
        {
            manager.game_Json.gold = 84_250;
            manager.CurrentHero.def.level = 8;
            // Nodes past the end of the given levels keep what they had, and with none given
            // nothing changes. More levels than the tree has nodes would make CopyTo throw.
            skills.CopyTo(manager.CurrentHero.skillTree.skill, 0);
        }));

    /// <summary>
    /// The stage goes into the saved tutorial state, so the menu comes up with that lesson due, and
    /// with 500 gold at hand.
    /// </summary>
    static TestGame Pupil(TutState stage) =>
        TestGame.InMainMenu(manager => (manager.tutData.saveState, manager.game_Json.gold) = (stage, 500));

    static TestGame Patron() => TestGame.InMainMenu(manager =>
    {
        manager.SetVip(0, 11_045);
        manager.SetReward(ProductId.Vip3, 2);
    });
}
