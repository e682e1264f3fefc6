/*
 * Builds the main menu's node tree once and keeps hold of the parts that change later. Build
 * stacks the backdrop, hero, balances and button groups, with later children drawn on top. Buttons
 * that a tutorial points at, or that ShowPacks hides, are stored in fields as they are made, so
 * Init must not run before Build. The click handlers and the logic behind those fields are in the
 * class's other half.
 */
using Cindermarch.Game.Progression.Refills;

namespace Cindermarch.Game.Ui.Screens.MainMenu;

// What the camp is made of, and where each button sits.
public sealed partial class UIMainMenu
{
    /// <summary>
    /// Applied to the node standing on the pedestal, so the hero grows from the feet and stays in
    /// place.
    /// </summary>
    const float HeroScale = 1.7f;

    readonly HeroIntroAnim heroIntroAnim = new();
    readonly Label txtHeroName = Kit.Value(250, 39).Named("HeroName");
    /// <summary>
    /// Shared: Balances places it under the stamina balance, and Stamina is given it to work with.
    /// It starts hidden.
    /// </summary>
    readonly Amount staminaTimer = Kit.Timer(190).Named("StaminaTimer").Hidden();
    /// <summary>
    /// A field because Init shows or hides it according to whether survival is open.
    /// </summary>
    readonly Image survivalLock = Kit.Icon("lock", 64);
    Stamina _Stamina = null!;
    Node objRemoveAds = null!, objStarterPack = null!;
    Node objButtonDailyReward = null!, objButtonSpin = null!, objButtonQuest = null!, objButtonMaterial = null!;
    Node objButtonUpgradeSkill = null!, objButtonFighting = null!;

    protected override Node Build() => Kit.Overlay(
        new MenuBackdrop(),
        new Node("Hero") { Position = MenuBackdrop.Pedestal }.Scaled(HeroScale).With(heroIntroAnim),
        Kit.NamePlate(txtHeroName).At(0, 294).With(new Landmark()),
        Kit.Value(260, 20).Saying(Localisation.Get("Main/ui_version") + DataManager.versionShowInGame).Colored(Palette.Mist)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, 24, 18),
        Balances().At(Anchor.Top, 0, 28),
        Kit.IconButton("settings", ButtonSetting, size: 96).At(Anchor.TopRight, -62, 12),
        DailyButtons().At(Anchor.TopLeft, 38, 134),
        OfferButtons().Scaled(0.94f).At(Anchor.TopRight, -38, 90),
        new VIPItemInMain().At(Anchor.TopRight, -220, 130),
        Kit.Piece("shelf").At(Anchor.BottomLeft),
        CampButtons().At(Anchor.BottomLeft, 22, -12),
        Kit.Row(SurvivalButton().At(Anchor.Bottom, 0, 2), objButtonFighting = FightButton())
            .At(Anchor.BottomRight, -22, -18))
        .With(Host.Current.Device.Debug ? [new DebugPanel()] : []);

    /// <summary>
    /// Stamina and tickets both lead to the shop's item tab, while gold and gems each have their
    /// own.
    /// </summary>
    Node Balances() => Kit.Row(36,
        Kit.Box(260, 68, staminaTimer.At(4, 60), Kit.Balance(BalanceType.stamina, ButtonItem))
            .With(_Stamina = new Stamina(staminaTimer)),
        Kit.Balance(BalanceType.ticket, ButtonItem),
        Kit.Balance(BalanceType.gold, ButtonGold),
        Kit.Balance(BalanceType.gem, ButtonGem));

    /// <summary>
    /// All four are kept in fields because TutorialTarget may return any of them. A button built
    /// without its assignment would leave the field null, and the tutorial step would point at
    /// nothing.
    /// </summary>
    Node DailyButtons() => Kit.Column(16,
        objButtonDailyReward = Kit.MedalButton("DailyReward", "Main/btn_dailygift", "gift", Tone.Video, BtnDailyRewardClick)
            .Badged(RedPointType.dailyGift, 2, 8),
        objButtonSpin = Kit.MedalButton("Spin", "Main/btn_spin", "wheel", Tone.Violet, ButtonSpin)
            .Badged(RedPointType.spin, 2, 8),
        objButtonQuest = Kit.MedalButton("Missions", "Main/btn_missions", "scroll", Tone.Sky, ButtonDailyMission)
            .Badged(RedPointType.quest, 2, 8),
        objButtonMaterial = Kit.MedalButton(
            "Material", "Main/main_ui_material", "ui/products/material", Tone.Slate, ButtonMaterial)
            .Badged(RedPointType.material, 2, 8));

    /// <summary>
    /// Only the starter pack and the ad removal are kept, since ShowPacks hides each once it is
    /// owned. The other three stay on view.
    /// </summary>
    Node OfferButtons() => Kit.Column(0,
        objStarterPack = Kit.MedalButton("StarterPack", "Main/btn_starterpack", "starter", Tone.Confirm, ButtonStarterPack),
        Kit.MedalButton("Vip", "Main/btn_vip", "crown", Tone.Violet, ButtonShopVip),
        objRemoveAds = Kit.MedalButton("RemoveAds", "Main/btn_removeads", "no-ads", Tone.Sky, ButtonRemoveAds),
        Kit.MedalButton("Offers", "Main/btn_offers", "offer", Tone.Video, ButtonRanking),
        Kit.MedalButton("Rate", "Main/btn_rate", "star", Tone.Danger, ButtonRating).Badged(RedPointType.rating, 2, 8));

    /// <summary>
    /// Skills is the only tile a tutorial step points at, so it alone is stored.
    /// </summary>
    Node CampButtons() => Kit.Row(12,
        Tile("Heroes", "Main/btn_heroes", "helmet", ButtonShopHero),
        Tile("Upgrade", "Main/btn_upgrade", "anvil", BtnUpgradeHeroClick).Badged(RedPointType.upgradeHero, 4),
        objButtonUpgradeSkill = Tile("Skills", "Main/btn_skills", "book", BtnSkillClick)
            .Badged(RedPointType.upgradeSkill, 4),
        Tile("Inventory", "Main/btn_inventory", "bag", ButtonInventory).Badged(RedPointType.upgradeEquipment, 4),
        Tile("Shop", "Main/btn_shop", "shop", ButtonGold));

    /// <summary>
    /// The icon is meant to stand out over the top edge: 132 high and raised by 40, it reaches 106
    /// above the middle, while the tile ends at 70.
    /// </summary>
    static UIButton Tile(string name, string term, string icon, Action onClick) =>
        Kit.Tappable(name, onClick, Kit.Piece("button", Tone.Nav).Sized(168, 140).With(
            Kit.Icon(icon, 132).At(0, -40),
            Kit.Text(term, 144, 26).At(0, 29)));

    /// <summary>
    /// The padlock lies over the skull, but the button still takes taps when locked, so that
    /// ButtonSurvival can tell the player why.
    /// </summary>
    UIButton SurvivalButton() =>
        Kit.Tappable("Survival", ButtonSurvival, Kit.Piece("button", Tone.Violet).Sized(312, 124).With(
            Kit.Icon("skull", 118).At(-92, -26),
            Kit.Text("Main/btn_survival", 176, 38).At(46, -6),
            survivalLock.At(-72, 14)));

    /// <summary>
    /// The coloured face is inset by 10 to 14 pixels, which leaves the gold rim showing around it.
    /// The swords, 200 high and raised by 30, rise 44 pixels above the 172-high button.
    /// </summary>
    UIButton FightButton() =>
        Kit.Tappable("Fight", ButtonFighting, Kit.Piece("gold-rim").Sized(436, 172).With(
            Kit.Piece("button", Tone.Primary).Stretched(14, 14, 14, 10),
            Kit.Icon("swords", 200).At(-116, -30).Pulsing(0.03f, 1.6f),
            Kit.Text("Main/btn_fight", 224, 78).Gilded().At(74, -8),
            Kit.Piece("sparkle").At(186, -68).Pulsing(0.25f)));
}
