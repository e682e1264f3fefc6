/*
 * Builds the smithy's tree and redraws it from the saved game, the selected piece and its success
 * rate. UpdateUI runs four independent steps: the bag, the piece buttons, the chosen piece with
 * its next level, and the costs. Each reads the current state afresh, so one call after any change
 * is enough. Arrays made from Pieces are indexed by the EquipmentType value, which therefore has
 * to run from 0 without gaps.
 */
namespace Cindermarch.Game.Ui.Screens.Inventory;

// What the smithy is made of, and how it shows the chosen piece.
public sealed partial class UIInventory
{
    const float PanelWidth = 540;

    /// <summary>
    /// Slots, number labels and the product list in UpdateCosts follow this order, so a new cost
    /// has to be added at the same place in each.
    /// </summary>
    static readonly InventoryState[] ItemCosts = [InventoryState.fragment, InventoryState.material, InventoryState.gem];

    readonly HeroIntroAnim intro = new();
    readonly FXUpgradeEquipment fXUpgradeEquipment = new();
    /// <summary>
    /// An invisible lid over the window that swallows input while the hammering plays. Build adds
    /// it last so that it covers the other controls.
    /// </summary>
    readonly Node objPanel = new() { BlocksInput = true };
    readonly Image imgEquipment = new();
    readonly Slot[] pieceSlots = [.. Pieces.Select(_ => new Slot(Tone.Slate, size: 136))];
    readonly Node[] objOutline = [.. Pieces.Select(_ => Kit.Outline())];
    readonly Slot[] imgIconItemUpgrades = [.. ItemCosts.Select(_ => new Slot(Tone.Slate))];
    readonly Label[] txtNumberItemUpgrades = [.. ItemCosts.Select(_ => Kit.Value(140, 30))];
    /// <summary>
    /// Five cells hold the material and one kind of fragment for each of the four pieces.
    /// </summary>
    readonly ItemOfInventory[] lstItemOfInventory = [.. Enumerable.Range(1, 5).Select(cell => new ItemOfInventory(cell))];
    readonly Label txtPiece = Kit.Value(PanelWidth, 52).Gilded();
    readonly Label txtBuff = Kit.Paragraph(PanelWidth - 48, lines: 2);
    readonly Label txtRate = Kit.Value(300, 32).Aligned(Anchor.Left);
    readonly Amount txtPriceGoldUpgrade = Kit.Amount(ProductId.Gold, width: 280, height: 60);
    FaceButton btnUpgrade = null!, objButtonWatchVideo = null!;

    public void UpdateUI()
    {
        UpdateListItem();
        UpdateSlotItem();
        UpdateUIEquipment();
        UpdateCosts();
    }

    protected override Node Build() => Kit.Overlay(
        new Image("backdrops/smithy/picture"),
        new Node().With(intro).Scaled(1.7f).At(-560, 268),
        new Sprite("ui/forge/anvil").At(20, 100),
        new Node().At(0, -30).With(
            Kit.Glow(460), imgEquipment.Sized(250).Bobbing(), Kit.Sparkles(300, 260), fXUpgradeEquipment),
        Kit.Column(14, Pieces.Select(PieceButton)).At(Anchor.Left, 44, -30),
        Kit.Well(Kit.Row(14, lstItemOfInventory), Kit.Overlay(Kit.Caption("Inventory/ui_items").At(Anchor.Top, 0, -26)))
            .At(Anchor.Bottom, -290, -22),
        Kit.Panel(
            txtPiece,
            Kit.Parchment(txtBuff),
            Kit.Well(Kit.Row(36,
                imgIconItemUpgrades.Zip(txtNumberItemUpgrades, (slot, number) => Kit.Column(6, slot, number)))),
            txtPriceGoldUpgrade,
            Kit.Box(PanelWidth, 84,
                txtRate.At(Anchor.Left, 8),
                objButtonWatchVideo = Kit.VideoButton("Video", null, ButtonWatchVideo, 210, 84).At(Anchor.Right)),
            btnUpgrade = Kit.Button("Upgrade", "All/btn_upgrade", ButtonUpgrade, icon: "anvil", width: 440, height: 120))
            .At(Anchor.Right, -40, 50),
        Kit.ScreenBar("Inventory/ui_title", ButtonBack,
            Kit.Balance(BalanceType.material, ButtonItem),
            Kit.Balance(BalanceType.gold, ButtonGold),
            Kit.Balance(BalanceType.gem)),
        objPanel.Stretched());

    UIButton PieceButton(EquipmentType type) => Kit.Tappable(
        type.Pick("Weapon", "Armor", "Shoes", "Gloves"),
        () => ButtonSelect(type),
        pieceSlots[(int)type].With(objOutline[(int)type]));

    /// <summary>
    /// Tiers count from 0 here, while picture names count from 1: tier 0 of a weapon is shown by
    /// "weapon-1".
    /// </summary>
    static int TierOf(EquipmentType type) => (int)Manager.ReturnSkinOfEquipment(Manager.game_Json.idHeroNow, type);

    // A hero's parts lie in the sheet named like its rig. A blade lies across its square, where it fits much larger.
    static void ShowPiece(Image image, EquipmentType type)
    {
        string part = type.Pick("weapon", "torso", "boot", "glove");
        image.Picture = $"{DataManager.heroAsset[Manager.game_Json.idHeroNow]}/{part}-{TierOf(type) + 1}";
        // The shape decides, not the type: a picture of 100 by 210 is turned and enlarged, one of
        // 100 by 200 is left upright.
        bool isBlade = image.Picture!.Box.Height > 2 * image.Picture.Box.Width;
        image.Rotated(isBlade ? 45 : 0).Scaled(isBlade ? 1.25f : 1);
    }

    void UpdateListItem()
    {
        var items = Manager.game_Json.items;
        // Material comes first, then the fragments in the order of Pieces. Kinds with none in
        // stock are dropped and the rest close up, so with no material the first fragment held
        // takes the first cell. Past the end the lookup gives null, which empties the cell.
        var lstSortingItem = Pieces.Select(items.Fragment).Prepend(items.material).Where(item => item.number > 0).ToList();
        foreach (var (index, cell) in lstItemOfInventory.Index())
            cell.Init(lstSortingItem.ElementAtOrDefault(index));
    }

    void UpdateSlotItem()
    {
        foreach (var type in Pieces)
        {
            var slot = pieceSlots[(int)type];
            int level = Manager.CurrentHero.equipments[type].level;
            slot.Tone = TierOf(type) switch { 0 => Tone.Slate, 1 => Tone.Sky, _ => Tone.Gold };
            ShowPiece(slot.Icon, type);
            slot.Label.Text = level > 0 ? $"{level}" : "";
            objOutline[(int)type].Active = type == equipmentSelected;
        }
    }

    void UpdateUIEquipment()
    {
        var type = equipmentSelected;
        // The panel previews the level an upgrade would reach; a piece at its top level shows the
        // one it has.
        bool canRise = CheckEquipmentCanMaxLevel(type);
        int level = Manager.CurrentHero.equipments[type].level + (canRise ? 1 : 0);
        // Rounding before the cast keeps a float product just under a whole number from losing a
        // point. A buff of 0.05 becomes 5, so a piece at level 3 that can still rise shows 4 * 5 =
        // 20.
        int percent = level * (int)MathF.Round(Data.inventory_Data.PercentBuff(type) * 100);

        ShowPiece(imgEquipment, type);
        txtPiece.Term = type.Pick("Inventory/ui_weapon", "Inventory/ui_armor", "Inventory/ui_shoes", "Inventory/ui_gloves");
        txtBuff.Text = Localisation.Format("All/ui_level", level)
            + Localisation.Format(type.Pick("All/ui_atk", "All/ui_def", "All/ui_hp", "All/ui_hp"), percent);
        txtRate.Active = btnUpgrade.Interactable = canRise;
        // Videos can push the rate past 100, so only the text is capped. From 100 on the video
        // button disappears, as another video would add nothing.
        txtRate.Text = Localisation.Format("All/ui_rateupgrade", Math.Min(rate, 100));
        objButtonWatchVideo.Active = canRise && rate < 100;
        objButtonWatchVideo.Caption.Text = $"+{buffRateDefault}%";
    }

    void UpdateCosts()
    {
        bool canRise = CheckEquipmentCanMaxLevel(equipmentSelected);
        int Price(InventoryState kind) => Calculator.ReturnNumberOfInventory(kind, equipmentSelected);
        // A fragment belongs to one type of piece, so the first product changes with the selection
        // while the other two stay.
        int[] products = [Manager.game_Json.items.Fragment(equipmentSelected).idProduct, ProductId.Material, ProductId.Gem];
        foreach (var (index, kind) in ItemCosts.Index())
        {
            int held = Manager.Held(kind, equipmentSelected);
            // Holding exactly the price counts as enough: 5 held against 5 is green, 4 is red.
            string color = held < Price(kind) ? Strs.color_Red : Strs.color_Green;
            imgIconItemUpgrades[index].Icon.Showing(products[index]);
            txtNumberItemUpgrades[index].Text = canRise ? $"{color}{held}{Strs.color_EndColor}/{Price(kind)}" : Strs.max;
        }
        txtPriceGoldUpgrade.Text = canRise ? $"{Price(InventoryState.gold)}" : Strs.max;
    }
}
