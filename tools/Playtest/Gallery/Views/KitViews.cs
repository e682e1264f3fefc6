namespace Cindermarch.Playtest.Gallery.Views;

/// <summary>The pieces of the kit side by side.</summary>
sealed class KitViews : IViewSet
{
    public IEnumerable<View> Views => [new("Kit", Sampler)];

    static TestGame Sampler()
    {
        var game = TestGame.Launch();
        game.Stage.Ui.AddChild(Kit.Overlay(
            Kit.Backdrop(),
            Kit.ScreenBar(
                "All/btn_claim", Nothing, Kit.Balance(BalanceType.gold, Nothing), Kit.Balance(BalanceType.material)),
            Kit.Row(Receipt(), Kit.Column(Buttons(), Gauges(), Settings())).At(0, 56)));
        return game.Wait(1);
    }

    static Node Receipt() => Kit.Dialog("PopupReceiveReward/ui_title", Kit.Column(
        Kit.Parchment(
            Kit.Paragraph(660, lines: 2).Saying(Data.tips[0]),
            Kit.Row(
                Kit.Tag(Tone.Violet, "crown", Kit.Text("Product/ui_vip", 110, 30)),
                Kit.Amount(ProductId.Gold, 1200),
                Kit.Amount(ProductId.Exp, 340))),
        Kit.Caption("Product/ui_material"),
        Kit.Well(Kit.Row(14, Enumerable.Range(ProductId.Exp, 5).Select(id => new ItemReward().Init(id, id)))),
        Kit.Row(Kit.IconButton("home", Nothing), Kit.IconButton("bag", Nothing), Kit.Button("Ok", "All/btn_ok", Nothing))),
        Nothing);

    static Node Buttons()
    {
        var disabled = Kit.Button("Buy", "Shop/btn_get", Nothing, width: 220);
        disabled.Interactable = false;
        return Kit.Panel(Kit.Row(
            Kit.Button("Claim", "All/btn_claim", Nothing, Tone.Confirm, width: 220, height: 76).Badged(RedPointType.spin),
            Kit.VideoButton("Watch", "All/btn_watch", Nothing),
            disabled));
    }

    static Node Gauges()
    {
        var bar = new ProgressBar(480);
        var timer = Kit.Timer();
        var slider = Kit.Slider("Volume", 300, _ => { });
        bar.Show(7, 10);
        timer.Text = DataManager.secondsToString(702);
        slider.Value = 0.6f;
        return Kit.Panel(
            new Tabs(780, _ => { },
                ("Gold", "Product/ui_gold"), ("Items", "Product/ui_material"), ("Gems", "Product/ui_gem")),
            Kit.Row(bar, timer),
            Kit.Row(50, slider, Kit.TextField("Name", "Product/ui_hero", 380)));
    }

    static Node Settings() => Kit.Panel(Kit.Row(40,
        Kit.MedalButton("Gift", "All/btn_claim", "gift", Tone.Video, Nothing),
        new Slot(Tone.Gold, "weapon").With(Kit.Outline()),
        new Slot(Tone.Plum, "lock"),
        Kit.Card(Tone.Violet, 170, 190).With(Kit.ProductIcon(ProductId.Vip3, 150))));

    static void Nothing() { }
}
