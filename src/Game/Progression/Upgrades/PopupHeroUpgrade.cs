/*
 * Sells stat levels for one hero and keeps the dialog in step with the save. ShowUI copies the
 * current hero's id into idHeroNow, which the rows, purchases and tutorial then use. A tap on a
 * row's button reaches ButtonUpgrade, which asks Manager to make the purchase and, on success,
 * redraws that row, plays the effects, logs the event and moves the tutorial on.
 */
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Game.Progression.Upgrades;

/// <summary>The forge, where gold raises the equipped hero's attack, defence and HP a level at a time.</summary>
public sealed class PopupHeroUpgrade : BasePopup<PopupHeroUpgrade>
{
    // A stat cannot pass its hero's level, and the tutorial has the player raise each of them once.
    public const int TutorialHeroLevel = 2;

    readonly HeroIntroAnim hero = new();
    readonly Label txtHeroName = Kit.Value(250, 39);
    readonly FxUpgrade heroEffect = new();
    readonly StatRow[] rows;
    int idHeroNow;

    /// <summary>
    /// The rows are stored in enum order and looked up by (int)stat, so the StatsState values must
    /// run from 0 without gaps.
    /// </summary>
    public PopupHeroUpgrade() =>
        rows = [.. Enum.GetValues<StatsState>().Select(stat => new StatRow(stat, () => ButtonUpgrade(stat)))];

    public static void Show() => Open(popup => popup.ShowUI());

    public override void Init()
    {
        base.Init();
        // The effects stay active after playing, so they are switched off here.
        heroEffect.Stop();
        foreach (var row in rows)
            row.fxUpgrade.Stop();
        if (!TutManager.instance.CheckIsTut(TutState.tut_7_upgradeHero))
            return;

        TutManager.instance.UpdateTut(rows[0].Button, true);
        var pupil = Manager.game_Json.lstHeroInfo[idHeroNow];
        // Level 1 becomes 2, while a hero already at 5 stays at 5. The rows are redrawn afterwards
        // because the hero's level can hold a stat back.
        pupil.levelHero = Math.Max(pupil.levelHero, TutorialHeroLevel);
        Money.levelHero.Set(pupil.levelHero);
        foreach (var row in rows)
            row.ShowUI(idHeroNow);
    }

    public void ButtonUpgrade(StatsState stat)
    {
        // A refused purchase ends here, with no redraw, effect or event. Greyed buttons also get
        // here, through StatRow's Refused.
        if (!Manager.UpgradeStat(stat, idHeroNow))
            return;

        var row = rows[(int)stat];
        row.ShowUI(idHeroNow);
        row.fxUpgrade.Init();
        heroEffect.Init();
        AnalyticsManager.instance.LogEvent(
            stat.Pick(LogEventState.upgradeHero_Atk, LogEventState.upgradeHero_Def, LogEventState.upgradeHero_HP));
        // Attack leads to the defence button, defence to HP, and HP to the close button.
        var next = stat.Pick(rows[1].Button, rows[2].Button, objButtonClose);
        TutManager.instance.PointDuring(next, TutState.tut_7_upgradeHero);
    }

    public void ButtonClose()
    {
        Dissmiss();
        TutManager.instance.PointDuring(null, TutState.tut_7_upgradeHero);
    }

    protected override Node Build() => Kit.Dialog(
        "Main/btn_upgrade", Kit.Row(28, Forge(), Kit.Column(16, [Heading(), .. rows])), ButtonClose);

    static Node Heading() => Kit.Box(960, 82,
        Kit.Text("HeroUpgrade/ui_hint", 600, 28, lines: 2).Colored(Palette.Parchment).With(new Landmark())
            .Aligned(Anchor.Left).At(Anchor.Left, 8),
        Kit.Balance(BalanceType.gold).At(Anchor.Right));

    Node Forge() => new Image("ui/smithy/forge").With(new ToastSpot()).With(
        Kit.Cropped(6,
            heroEffect.At(0, 50).Scaled(1.8f),
            new Node().At(-22, 236).Scaled(1.34f).With(hero)),
        Kit.NamePlate(txtHeroName).At(0, -280));

    void ShowUI()
    {
        idHeroNow = Manager.game_Json.idHeroNow;
        txtHeroName.Text = Manager.heroInfo.lstHero[idHeroNow].ShownName;
        hero.Init(idHeroNow);
        foreach (var row in rows)
            row.ShowUI(idHeroNow);
    }
}
