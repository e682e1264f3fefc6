namespace Cindermarch.Game.Ui.Popups.Results;

/// <summary>What the ends of all battles share: a crest, the account, and buttons that wait for it to be counted.</summary>
public abstract class ResultPopup<TSelf> : BasePopup<TSelf> where TSelf : ResultPopup<TSelf>
{
    protected const float durationScale = 0.3f, SceneHeight = 296, ButtonSize = 120;

    // The crest stands above the ribbon, so the frame sits low.
    const float Drop = 106, CrestY = -140, TitleTime = 0.5f, ShortcutWidth = 146, OnwardWidth = 400;

    readonly RewardLedger ledger = new();
    Node ribbon = null!;
    Node[] transButtons = [];

    protected UIButton objButtonHome { get; private set; } = null!;

    public void ButtonHome() => Leave(ScreenState.none);

    protected static void Leave(ScreenState screen) => Manager.LoadScene(SceneState.mainmenu, screen);

    /// <summary>The loud button, which leads on to the next battle.</summary>
    protected static FaceButton Onward(string name, string term, string icon, Action onClick) =>
        Kit.Button(name, term, onClick, icon: icon, width: OnwardWidth, height: ButtonSize).AsMainBesideJump();

    protected static FaceButton Shortcut(string name, string term, string icon, Action onClick)
    {
        var button = new FaceButton(name, onClick, Tone.Nav, new Vec2(ShortcutWidth, ButtonSize), icon, hasCaption: false);
        button.Icon.At(0, -22);
        return button.With(Kit.Text(term, ShortcutWidth - 20, 25).At(0, 28));
    }

    /// <param name="scene">A picture above the shelf.</param>
    /// <param name="shortcuts">They follow the home button.</param>
    protected Node Layout(
        string titleTerm, Picture banner, Node crest, Node scene, PrizeShelf shelf, Node[] shortcuts, Node onward)
    {
        objButtonHome = Shortcut("Home", "Result/btn_home", "home", ButtonHome);
        transButtons = [objButtonHome, .. shortcuts, onward];
        var dialog = Kit.Dialog(titleTerm, Kit.Column(24,
            Kit.Row(28, Kit.Column(36, scene, shelf), ledger),
            Kit.Box(PrizeShelf.Width + 28 + ledger.Size.X, ButtonSize,
                Kit.Row(12, transButtons[..^1]).At(Anchor.Left),
                onward.At(Anchor.Right))));
        dialog.Ribbon.Picture = banner;
        dialog.Title.FontSize = 68;
        dialog.Title.Sized(450, 84);
        ribbon = dialog.Ribbon.With(crest.At(0, CrestY).With(new Landmark()));
        return dialog.At(0, Drop);
    }

    /// <summary>Plays the title and counts the account, with the buttons out of reach.</summary>
    protected void ShowUI(int gold, int exp, Action counted)
    {
        ribbon.PopIn(duration: TitleTime);
        foreach (var button in transButtons)
            button.Scaled(0);
        ledger.Run(gold, exp, counted);
    }

    /// <summary>Grants the VIP bonuses and brings the buttons in.</summary>
    protected void Settle()
    {
        Manager.SetReward(ProductId.Gold, ledger.goldBonus);
        Manager.SetReward(ProductId.Exp, ledger.expBonus);
        foreach (var button in transButtons)
            button.TweenScale(1, durationScale);
    }
}
