/*
 * Shows the skill tree beside the details of one selected skill, kept in idSkillSelected. Opening
 * selects attack, a tap on a node comes in through ButtonSkill, and both go through Select, which
 * redraws the tree, the points and the details. ButtonUpgrade buys a level for the selected skill
 * and calls Select again, so the new level, price and newly opened nodes appear together.
 */
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Game.Progression.Upgrades;

/// <summary>The equipped hero's skill tree, where a point and some gold raise a passive skill by a level.</summary>
public sealed class PopupSkill : BasePopup<PopupSkill>
{
    const int PointsPerLevel = 1;
    const string PointIcon = "ui/skill-tree/point";

    readonly SkillTreeView tree;
    readonly Slot picture = new(Tone.Plum, null, 156);
    readonly Label txtSkillName = Kit.Value(480, 46).Gilded().Named("SkillName");
    readonly Label txtSkillDes = Kit.Value(470, 32, lines: 2).Named("Description");
    readonly Label txtRate = Kit.Value(470, 25).Colored(Palette.Mist);
    readonly ProgressBar levelBar = new(470, Tone.Primary);
    readonly Amount txtPoint = new Amount(PointIcon, 190, 64).Named("Points");
    readonly Amount txtPriceGold = Kit.Amount(ProductId.Gold, width: 240).Named("Price");
    readonly Amount pointPrice = new(PointIcon, 150) { Value = PointsPerLevel };
    readonly FaceButton btnUpgradeSkillTree;
    SkillTreeType idSkillSelected;

    public PopupSkill()
    {
        // These are built here because a field initializer cannot pass an instance method as its
        // callback.
        tree = new SkillTreeView(ButtonSkill);
        btnUpgradeSkillTree = Kit.Button("Learn", "All/btn_upgrade", ButtonUpgrade, icon: "up", width: 400);
    }

    /// <summary>
    /// Read afresh on each use, so it follows both the selection and a purchase.
    /// </summary>
    int SelectedLevel => Calculator.ReturnLvOfSkillTree(idSkillSelected);

    public static void Show() => Open(popup => popup.Select(SkillTreeType.atk));

    public override void Init()
    {
        base.Init();
        TutManager.instance.PointDuring(tree[SkillTreeType.atk], TutState.tut_8_upgradeSkill);
    }

    public void ButtonSkill(SkillTreeType type)
    {
        Select(type);
        if (type == SkillTreeType.atk)
            TutManager.instance.PointDuring(btnUpgradeSkillTree, TutState.tut_8_upgradeSkill);
    }

    public void ButtonUpgrade()
    {
        // The price depends on the level before the purchase, by the same calculation that
        // ShowInfoSkill uses for the price on show.
        int price = Calculator.ReturnPriceUpgradeSkill(SelectedLevel);
        if (!Manager.UpgradeSkillTree(Manager.game_Json.idHeroNow, idSkillSelected, PointsPerLevel, price))
            return;

        Select(idSkillSelected);
        tree[idSkillSelected].fxUpgrade.Init();
        AnalyticsManager.instance.LogEvent(LogEventState.upgradeSkill);
        TutManager.instance.PointDuring(objButtonClose, TutState.tut_8_upgradeSkill);
    }

    public void ButtonClose()
    {
        Dissmiss();
        TutManager.instance.PointDuring(null, TutState.tut_8_upgradeSkill);
    }

    protected override Node Build() => Kit.Dialog("SkillTree/ui_title", Kit.Row(28, tree, Kit.Column(16,
        Kit.Row(24, txtPoint, Kit.Balance(BalanceType.gold)),
        Kit.Panel(
            Kit.Column(8, Kit.Box(500, 156, Kit.Glow(300), picture).With(new ToastSpot()), txtSkillName, levelBar),
            Kit.Plate(Kit.Piece("well"), 12, Kit.Column(0, txtSkillDes, txtRate)),
            Kit.Row(32, pointPrice, txtPriceGold),
            btnUpgradeSkillTree),
        Kit.Text("SkillTree/ui_hint", 540, 26).Colored(Palette.Parchment).With(new Landmark()))), ButtonClose)
        .BelowBalances();

    void Select(SkillTreeType type)
    {
        // Set first, because SelectedLevel below reads it; otherwise the new skill would appear
        // with the old one's level.
        idSkillSelected = type;
        tree.ShowUI(type);
        txtPoint.Value = Manager.CurrentHero.pointSkillTree;
        ShowInfoSkill(type, SelectedLevel);
    }

    void ShowInfoSkill(SkillTreeType type, int level)
    {
        (picture.Icon.Picture, picture.Tone) = SkillNode.LooksOf(type);
        txtSkillName.Term = TermPath.skillName + (int)type;
        // The rate is rounded to a whole percent before it is multiplied: 0.05 becomes 5, and
        // level 3 reads 15%.
        int percentALevel = (int)MathF.Round(Data.skillTreeBuff_Data[type] * 100);
        string percent = Utilss.ColorText($"{level * percentALevel}", Config.greenColor);
        txtSkillDes.Text = $"{Localisation.Get(TermPath.skillDes + (int)type)} {percent}%";
        txtRate.Text = Localisation.Format("SkillTree/ui_rate", percentALevel);
        levelBar.Show(level, Manager.maxLevelOfSkillTree);

        bool canRise = level < Manager.maxLevelOfSkillTree;
        // At the top level no price is looked up and the label shows Strs.max instead.
        txtPriceGold.Text = canRise ? Calculator.ReturnPriceUpgradeSkill(level).ToString() : Strs.max;
        // One assignment sets both: at the top level the button is disabled and the point price
        // hidden.
        btnUpgradeSkillTree.Interactable = pointPrice.Active = canRise;
    }
}
