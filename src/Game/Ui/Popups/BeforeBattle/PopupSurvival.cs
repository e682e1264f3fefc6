/*
 * Starts survival runs and shows what the next one costs. Show selects the survival tab, then
 * fills in the current hero, the best kill count and the price from the manager. A ticket, gems or
 * a video all lead to Start, which loads the survival scene and logs how the run was paid for.
 * Choosing the boss tab raises a notice and goes straight back to the survival tab, which keeps
 * the boss start button hidden.
 */
using Cindermarch.Game.Ui.Notices;

namespace Cindermarch.Game.Ui.Popups.BeforeBattle;

/// <summary>The tabs of the survival popup. The boss mode is only announced.</summary>
public enum SurvivalModeState { survival, boss }

/// <summary>Starts a survival run: for one of the day's tickets, for gems when they are gone, or for a video.</summary>
public sealed class PopupSurvival : BasePopup<PopupSurvival>
{
    const float Width = 1240, Ground = 150, FoeScale = 0.92f;

    static readonly (string Rig, float X, float Lift)[] Horde =
        [("enemies/yeti", 500, 0), ("enemies/knight", 290, 0), ("enemies/bat", 30, 110), ("enemies/goblin", 110, 0)];

    /// <summary>
    /// This rig is only a starting value. UpdateUI sets the rig and skins of the current hero on
    /// each show.
    /// </summary>
    readonly Skeleton hero = new(DataManager.heroAsset[0]);
    readonly Label txtBest = Kit.Value(300, 34).Colored(Palette.Gold);
    readonly Amount txtSurvivalTicket = new("ui/results/survival-ticket", 220, 64);
    readonly Amount imgGem = Kit.Amount(ProductId.Gem, Data.priceGemToPlaySurvival, 220, 64);
    readonly Label txtPrice = Kit.Value(300, 26).Colored(Palette.Mist);
    Tabs tabs = null!;
    Node objBoss = null!;

    public static void Show() => Open(popup =>
    {
        popup.ButtonSurvival();
        popup.UpdateUI();
    });

    public void ButtonSurvival() => ShowTab(SurvivalModeState.survival);

    public void ButtonBoss()
    {
        NotifiManager.instance.ShowNotifi(NotifiState.comming_soon);
        ButtonSurvival();
    }

    public void ButtonStartSurvival()
    {
        // Once a scene change is under way, a further press must not take another ticket or more
        // gems.
        if (Stage.Current.IsLeavingScene)
            return;
        // The order matters: gems are charged only when SubSurvivalTicket returns false. If both
        // payments fail, the popup stays open and no scene is loaded.
        if (Manager.SubSurvivalTicket())
            Start("PlaySurvivalFree");
        else if (Manager.SubGem(Data.priceGemToPlaySurvival))
            Start("PlaySurvivalGem");
    }

    public void BtnVideoToFight() => AdsManager.instance.ShowVideoInGame(() => Start("PlaySurvivalVideo"));

    public void ButtonStartBoss() => Manager.LoadScene(SceneState.survival, ScreenState.none);

    public void ButtonClose() => Dissmiss();

    protected override Node Build() => Kit.Dialog("Main/btn_survival", Kit.Column(
        Kit.Column(8,
            tabs = new Tabs(
                Width, Select, ("SurvivalTab", "PopupSurvival/btn_endless"), ("BossTab", "PopupSurvival/btn_boss")),
            Kit.Framed(Width, 420, [
                new Image("ui/results/arena"),
                hero.At(-360, Ground),
                .. Horde.Select(Foe),
                objBoss = Kit.Button("StartBoss", "PopupSurvival/btn_start", ButtonStartBoss, Tone.Danger, "skull"),
                Kit.Caption(txtBest).At(Anchor.TopLeft, 44, 22).With(Kit.Icon("trophy", 76).At(Anchor.Left, -30))])
                .With(new ToastSpot())),
        Kit.Text("PopupSurvival/ui_des", Width - 80, 32, lines: 2).Colored(Palette.Parchment),
        Kit.Box(Width, 124,
            Kit.Column(10, txtSurvivalTicket.Named("Tickets"), imgGem.Named("Price"), txtPrice).At(Anchor.Left),
            Kit.Row(32,
                Kit.VideoButton("Video", "PopupSurvival/btn_video", BtnVideoToFight, 380, 112),
                Kit.Button("Start", "PopupSurvival/btn_start", ButtonStartSurvival, icon: "swords", width: 440, height: 124))
                .At(Anchor.Right))), ButtonClose);

    /// <summary>
    /// The negative x scale mirrors the rig, as the hero stands on the other side at -360. Lift is
    /// subtracted from the ground line, so the bat is placed at 150 - 110 = 40 and the foes without
    /// lift at 150.
    /// </summary>
    static Node Foe((string Rig, float X, float Lift) foe) =>
        new Skeleton(foe.Rig) { Scale = new Vec2(-FoeScale, FoeScale) }
            .Play("idle", loop: true).At(foe.X, Ground - foe.Lift);

    /// <summary>
    /// The payment is settled before this runs, and paidWith only labels it for analytics.
    /// </summary>
    static void Start(string paidWith)
    {
        Manager.LoadScene(SceneState.survival, ScreenState.none);
        AnalyticsManager.instance.CheckBehaviourUser(paidWith);
    }

    void Select(int tab)
    {
        // The survival tab needs no action, because ButtonBoss returns to it at once and the boss
        // tab is not left open.
        if ((SurvivalModeState)tab == SurvivalModeState.boss)
            ButtonBoss();
    }

    void ShowTab(SurvivalModeState survivalState)
    {
        // The enum value doubles as the tab index, so the enum must keep the order of the tabs
        // given in Build: survival 0, boss 1.
        tabs.Selected = (int)survivalState;
        objBoss.Active = survivalState == SurvivalModeState.boss;
    }

    void UpdateUI()
    {
        var info = Manager.survivalInfo;
        int idHero = Manager.game_Json.idHeroNow;
        hero.SetRig(DataManager.heroAsset[idHero]);
        hero.SetSkins(Manager.ReturnSkinInfo(idHero));
        hero.Play("idle", loop: true);
        txtBest.Text = Strs.hiKill + info.hiKill;
        txtSurvivalTicket.Text = info.ticket + Strs.strSlash + Data.ticketSurvivalEveryDay;
        // The ticket count and the gem price take turns: with 2 tickets left the count shows, with
        // 0 the price does. This matches the order in which ButtonStartSurvival charges.
        txtSurvivalTicket.Active = info.ticket > 0;
        imgGem.Active = info.ticket <= 0;
        txtPrice.Term = info.ticket > 0 ? "PopupSurvival/ui_tickets" : "PopupSurvival/ui_price";
    }
}
