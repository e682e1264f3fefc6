/*
 * Builds the node tree of the battle popup and keeps in fields the nodes that are needed again
 * later. Build calls one helper per section, and several of these assign fields as a side effect
 * of composing their nodes. Labels, stars and drop slots exist earlier, from the field
 * initialisers, and the helpers only place them in the tree. Taps go to the class's Button
 * methods, passed along as callbacks.
 */
namespace Cindermarch.Game.Ui.Popups.BeforeBattle;

// The level and what it pays on the left, the choices for the battle on the right.
public sealed partial class PopupFighting
{
    /// <summary>
    /// ChoiceWidth matches the row of mode cards: three of 250 and two gaps of 26 make 802. If a
    /// card's width or that gap changes, this must follow.
    /// </summary>
    const float LevelWidth = 700, ChoiceWidth = 802, SectionGap = 42;
    const int DropSlots = 4;

    /// <summary>
    /// A 16:9 picture, 700 by 393.75, which is taller than the 344 that Painting gives its frame.
    /// </summary>
    readonly Image imgMap = new Image().Sized(LevelWidth, LevelWidth * 9 / 16);
    readonly Image[] imgStars = [.. Enumerable.Range(0, LevelInfo.MostStars).Select(_ => Kit.Icon("star", 84))];
    readonly Slot[] imgItemDrop = [.. Enumerable.Range(0, DropSlots).Select(_ => new Slot(Tone.Slate, size: 108))];
    readonly Label txtGold = Kit.Value(300).Colored(Palette.Gold), txtExp = Kit.Value(300).Colored(Palette.Lime);
    readonly Label txtNumEnemy = Kit.Value(300), txtNotificationUnlockMode = Kit.Value(590, 34, lines: 2);
    readonly Label txtLoseOfTicketX1 = Kit.Value(70, 30), txtLoseOfTicketX10 = Kit.Value(70, 30);
    /// <summary>
    /// From here to objStart the fields are null, or modeCards empty, until Build has run, so
    /// nothing may use them before that.
    /// </summary>
    Dialog dialog = null!;
    ModeCard[] modeCards = [];
    UIButton btnSweepX1 = null!, btnSweepX10 = null!;
    Node objButtonBuffDamage = null!, objButtonBuffExp = null!, objButtonBuffGold = null!;
    Node objHelp = null!, objLevelInfo = null!, objNotification = null!;
    Node objTicket = null!, objVideo = null!, objStart = null!;

    /// <summary>
    /// Arguments are evaluated before the call, so the helpers have filled their fields by the time
    /// dialog is assigned. Notice returns an overlay, which takes no room in its column and floats
    /// over what is there.
    /// </summary>
    protected override Node Build() => dialog = Kit.Dialog(null, Kit.Column(
        Kit.Box(0, 0),
        Kit.Row(36,
            Kit.Column(SectionGap,
                Painting(),
                Kit.Section("PopupFighting/ui_drops", LevelWidth, 160, Kit.Row(28, imgItemDrop).Named("Drops").At(0, 9)),
                objTicket = Sweeps()),
            Kit.Column(SectionGap, Modes(), objVideo = Boosts(), Departure(), Notice()))), ButtonClose);

    /// <summary>
    /// The caller passes in its own cost label and keeps the reference, so the number can change
    /// later without a search through the button.
    /// </summary>
    static FaceButton SweepButton(string name, string term, Action onClick, Label cost)
    {
        var button = Kit.Button(name, term, onClick, Tone.Violet, width: 310, height: 116);
        // Moves the caption up by 27 to leave room beneath it for the ticket icon and its cost.
        button.Caption.Sized(260, 42).At(0, -27).FontSize = 33;
        return button.With(Kit.ProductIcon(ProductId.Ticket, 56).At(-34, 14), cost.Aligned(Anchor.Left).At(38, 14));
    }

    // The button covers the word that the buff is running, so hiding the one shows the other.
    static Node Boost(string name, string icon, string term, float share, Action onClick, out Node button) =>
        Kit.Box(240, 190,
            Kit.Icon(icon, 96).At(-72, -44),
            Kit.Value(140, 42).Saying($"+{share * 100:0}%").Colored(Palette.Lime).At(46, -62),
            Kit.Text(term, 150, 26).At(46, -20),
            Kit.Row(4, Kit.Icon("check", 48), Kit.Text("PopupFighting/ui_active", 120, 30).Colored(Palette.Lime)).At(0, 48),
            button = Kit.VideoButton(name, "All/btn_watch", onClick, 230, 84).At(0, 54));

    /// <summary>
    /// The stars carry a Landmark, so a guide laid over the popup leaves them in view. Their gap of
    /// -6 lets neighbours overlap a little.
    /// </summary>
    Node Painting() => Kit.Framed(LevelWidth, 344,
        imgMap,
        Kit.Row(-6, imgStars).At(Anchor.BottomLeft, 16, -10).With(new Landmark()),
        objLevelInfo = Kit.Well(Kit.Column(4,
            Kit.Fact("ui/products/coin", txtGold), Kit.Fact("ui/products/exp", txtExp), Kit.Fact("skull", txtNumEnemy)))
            .Scaled(0.92f).At(Anchor.TopRight, 4, 4),
        Kit.IconButton("info", ButtonShowGoldAndExp, size: 84).At(Anchor.BottomRight, -14, -10));

    /// <summary>
    /// Two buttons of 310 and the default gap of 20 take 640 of the 700.
    /// </summary>
    Node Sweeps() => Kit.Section("PopupFighting/ui_sweep", LevelWidth, 162,
        Kit.Row(
            btnSweepX1 = SweepButton("SweepX1", "PopupFighting/btn_sweepx1", ButtonSweepX1, txtLoseOfTicketX1),
            btnSweepX10 = SweepButton("SweepX10", "PopupFighting/btn_sweepx10", ButtonSweepX10, txtLoseOfTicketX10))
                .At(0, 12),
        objHelp = Kit.Tappable("Help", ButtonHelpSweep, Kit.Icon("help", 76)).At(Anchor.TopRight, -84, -40));

    /// <summary>
    /// The cards still need a Refresh after this, which sets their lock, outline, check mark and
    /// note.
    /// </summary>
    Node Modes() => Kit.Row(26, modeCards =
    [
        new("Easy", ModeState.easy, "All/btn_easy", "defence", Tone.Confirm, ButtonEasy),
        new("Normal", ModeState.normal, "All/btn_normal", "swords", Tone.Nav, ButtonNormal),
        new("Hard", ModeState.hard, "All/btn_hard", "skull", Tone.Danger, ButtonHard),
    ]);

    // Just beneath the mode cards, so that the one it speaks of stays in view.
    Node Notice() => Kit.Overlay(objNotification = Kit.Piece("toast").Named("Notice").Sized(ChoiceWidth, 168).At(0, 16).With(
        Kit.Icon("lock").At(Anchor.Left, 36), txtNotificationUnlockMode.At(46, 0)));

    Node Boosts()
    {
        // The shares are fractions: a damagePercent of 0.5 is shown as +50%.
        var buff = Data.buffAfterWatchVideo;
        // Three boxes of 240 and two gaps of 16 take 752 of the 802, so a fourth boost would not
        // fit at this size.
        return Kit.Section("PopupFighting/ui_boosts", ChoiceWidth, 240, Kit.Row(16,
            Boost("BuffDamage", "attack", "PopupFighting/ui_damage", buff.damagePercent,
                ButtonWatchVideoDamage, out objButtonBuffDamage),
            Boost("BuffExp", "ui/products/exp", "Product/ui_exp", buff.expPercent,
                ButtonWatchVideoExp, out objButtonBuffExp),
            Boost("BuffGold", "ui/products/coin", "Product/ui_gold", buff.goldPercent,
                ButtonWatchVideoGold, out objButtonBuffGold))
            .At(0, 10));
    }

    /// <summary>
    /// Balance gets no onPlus here, so the two pills show no plus and take no touch.
    /// </summary>
    Node Departure() => Kit.Box(ChoiceWidth, 126,
        Kit.Column(12, Kit.Balance(BalanceType.stamina), Kit.Balance(BalanceType.ticket))
            .Scaled(0.9f).At(Anchor.Left, 0, -10),
        objStart = Kit.Button("Fight", "Main/btn_fight", ButtonFight, icon: "swords", width: 490, height: 144)
            .AsMain().At(Anchor.Right, 0, -6));
}
