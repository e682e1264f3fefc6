namespace Cindermarch.Game.Progression.Upgrades;

/// <summary>One stat of the hero upgrade: what it does, its value now and next, and the button with its price.</summary>
public sealed class StatRow : Node
{
    const float TextLeft = 176;

    readonly StatsState stat;
    readonly Label txtPreValue = Kit.Value(150, 38).Named("Now");
    readonly Label txtCurValue = Kit.Value(150, 38).Colored(Palette.Lime).Named("Next");

    public StatRow(StatsState stat, Action onUpgrade)
    {
        this.stat = stat;
        var (name, icon, tone, level) = stat.Pick(
            ("Attack", "attack", Tone.Primary, BalanceType.lvAtk),
            ("Defence", "defence", Tone.Video, BalanceType.lvDef),
            ("HP", "heart", Tone.Confirm, BalanceType.lvHP));
        Button = Kit.Button("Buy", null, onUpgrade, Tone.Confirm, "ui/products/coin", width: 270);
        // Greyed, it still tries, so that the upgrade itself says what stands in the way.
        Button.Refused = onUpgrade;

        this.Named(name).Sized(960, 190).With(
            Kit.Piece("panel").Stretched(),
            Kit.Medal(tone, icon).At(Anchor.Left, 24, -6).With(
                Kit.Caption(Kit.Value(96, 26).With(new BalanceText(level))).At(0, 66),
                fxUpgrade),
            Kit.Text($"HeroUpgrade/ui_name_{stat}", 470, 40).Gilded().Aligned(Anchor.Left).At(Anchor.Left, TextLeft, -56),
            Kit.Text($"HeroUpgrade/ui_des_{stat}", 470, 26).Colored(Palette.Mist).Aligned(Anchor.Left)
                .At(Anchor.Left, TextLeft, -14),
            Kit.Piece("amount").Sized(440, 58).At(Anchor.Left, TextLeft, 44).With(
                txtPreValue.At(-120, 0), Kit.Icon("arrow", 48), txtCurValue.At(120, 0)),
            Kit.Text("All/btn_upgrade", 260, 28).Colored(Palette.Parchment).At(Anchor.Right, -33, -56),
            Button.At(Anchor.Right, -28, 22));
        Add(KeptInView.Panel());
    }

    public FaceButton Button { get; }

    public FxUpgrade fxUpgrade { get; } = new();

    /// <summary>
    /// The values leave out the skill tree and the equipment. A stat held back by its hero or by a stage greys.
    /// </summary>
    public void ShowUI(int idHero)
    {
        Button.Interactable = !DataManager.instance.IsStatHeldBack(stat, idHero);
        int value = DataManager.instance.tempHeroStats.lstStatsOfHero[idHero][stat];
        txtPreValue.Text = value.ToString();
        txtCurValue.Text = (value + Calculator.ReturnPlayerBonus(idHero, stat)).ToString();
        Button.Caption.Text = Calculator.ReturnPriceUpgrade(idHero, stat).ToString();
    }
}
