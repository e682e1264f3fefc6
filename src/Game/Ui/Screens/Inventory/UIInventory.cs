/*
 * Runs the smithy: it selects a piece, raises its chance through videos and attempts the upgrade.
 * ButtonUpgrade gets the outcome from Manager first and then plays it; ShowOutcome redraws the
 * screen at the last blow. UpdateUI is also subscribed to Manager.actUpdateInventory, so changes
 * announced there are redrawn too.
 */
namespace Cindermarch.Game.Ui.Screens.Inventory;

/// <summary>The smithy: the equipped hero's four pieces, and the upgrade of one of them.</summary>
public sealed partial class UIInventory : BaseScreen
{
    const int buffRateDefault = 5;

    /// <summary>Videos watched for each piece since its last attempt.</summary>
    readonly int[] buffRate = new int[Pieces.Length];
    EquipmentType equipmentSelected;

    static EquipmentType[] Pieces => Enum.GetValues<EquipmentType>();

    /// <summary>
    /// Each video adds 5 points: a base of 60 with two videos gives 70. The sum is not capped here.
    /// </summary>
    int rate =>
        Calculator.ReturnRateSuccessWhenUpgrade(equipmentSelected) + buffRateDefault * buffRate[(int)equipmentSelected];

    public override void Init()
    {
        intro.Init(Manager.game_Json.idHeroNow);
        objPanel.Active = false;
        ButtonSelect(EquipmentType.weapon);
        Manager.actUpdateInventory.Subscribe(this, UpdateUI);
        TutManager.instance.PointDuring(btnUpgrade, TutState.tut_18_upgradeEquipment);
    }

    public static bool CheckEquipmentCanMaxLevel(EquipmentType type) =>
        Manager.CurrentHero.equipments[type].level < Data.inventory_Data.equipment_MaxLv[type];

    public void ButtonBack() => ScreenManager.instance.ShowScreen(Config.UI_MAINMENU);

    public void ButtonGold() => PopupShopIAP.Show(ShopIAPState.gold);

    public void ButtonItem() => PopupShopIAP.Show(ShopIAPState.item);

    public void ButtonSelect(EquipmentType type)
    {
        equipmentSelected = type;
        UpdateUI();
    }

    public void ButtonUpgrade()
    {
        var result = Manager.UpgradeEquipment(equipmentSelected, rate);
        if (result != UpgradeResult.NotPaid)
        {
            // The lid also keeps the selection fixed, which ShowOutcome relies on to clear the
            // videos of the piece that was hammered. An unpaid attempt skips all this and keeps
            // them.
            objPanel.Active = true;
            fXUpgradeEquipment.Init(result == UpgradeResult.Upgraded, ShowOutcome, () => objPanel.Active = false);
        }
        TutManager.instance.PointDuring(null, TutState.tut_18_upgradeEquipment);
    }

    public void ButtonWatchVideo()
    {
        // Remembers the piece the video was started for, since the callback runs later and the
        // selection may differ by then.
        var piece = equipmentSelected;
        AdsManager.instance.ShowVideoInGame(() =>
        {
            buffRate[(int)piece]++;
            UpdateUI();
        });
    }

    void ShowOutcome()
    {
        buffRate[(int)equipmentSelected] = 0;
        UpdateUI();
        intro.UpdateUIEquipment(Manager.game_Json.idHeroNow);
        Manager.SetMissionUpgradeEquipment(1);
    }
}
