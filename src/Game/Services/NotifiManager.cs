namespace Cindermarch.Game.Services;

/// <summary>
/// Shows one short message at a time over the scene. One asked for while another shows is dropped.
/// It hangs below whatever it would cover of what it must keep clear of. Where that leaves no room, it sits at the foot
/// of the spot that a dialog keeps for it, as wide as the spot allows.
/// </summary>
public sealed class NotifiManager(
    Node objNotifi, Label txtNotifi, Func<IEnumerable<Rect>> keepClearOf, Func<Rect?> spareSpot) : Component
{
    const float duration = 0.25f;
    const float timeDelayHideNotifi = 0.4f;
    const float NoticeSeconds = 4, GapBelow = 12;

    // Longer than a popup takes to scale in or out, on real time.
    const float SettleSeconds = 0.3f;

    readonly Vec2 home = objNotifi.Position, fullSize = objNotifi.Size, fullText = txtNotifi.Size;
    float unsettled;

    public static NotifiManager instance => Live<NotifiManager>.Instance!;

    public bool isShow => objNotifi.Active;

    public string Text => txtNotifi.Text;

    public void ShowNotifi(NotifiState state) =>
        Show(state == NotifiState.needPassLvInUpgrade ? Text : Localisation.Get(TermOf(state)));

    /// <summary>Names the stage that has to be passed before the next upgrade.</summary>
    public void ShowNotifi_UpgradeHero(int level, bool isNormal)
    {
        string mode = Localisation.Get(isNormal ? "All/btn_normal" : "All/btn_hard");
        Show(Localisation.Format("Notifi/ui_needpasslvinupgrade", Data.LevelLabel(level), mode));
    }

    /// <summary>Shows a whole sentence, for long enough to read it.</summary>
    public void ShowNotice(string text) => Show(text, NoticeSeconds);

    protected override void OnAttach() => Node.AddChild(objNotifi.Hidden());

    protected override void OnCreate() => Live<NotifiManager>.Instance = this;

    /// <summary>Something that a toast keeps clear of has come or gone, and may still be scaling into place.</summary>
    public void KeepClearOfChanged() => unsettled = SettleSeconds;

    // Only while the screen changes, since finding the spot walks the whole tree. It follows a popup down as it scales
    // in, and never climbs back while it shows.
    protected override void OnUpdate()
    {
        if (unsettled <= 0)
            return;
        unsettled -= Clock.RealDelta;
        if (!isShow)
            return;
        var spot = ClearSpot();
        MoveTo(spot with { Y = Math.Max(spot.Y, objNotifi.ScreenArea.Center.Y) });
    }

    static string TermOf(NotifiState state) => state switch
    {
        NotifiState.notEnoughGold => TermPath.notEnoughGold,
        NotifiState.notEnoughGem => TermPath.notEnoughGem,
        NotifiState.notEnoughPoint => TermPath.notEnoughPoint,
        NotifiState.maxLv => TermPath.maxLv,
        NotifiState.needLevelUpHero => TermPath.levelUpHero,
        NotifiState.notEnoughStamina => TermPath.notEnoughStamina,
        NotifiState.notEnoughTicket => TermPath.notEnoughTicket,
        NotifiState.userNameIsWrong => TermPath.userNameIsWrong,
        NotifiState.notEnoughMaterial => TermPath.notEnoughMaterial,
        NotifiState.notEnoughFragment => TermPath.notEnoughFragment,
        NotifiState.upgradeSuccess => TermPath.upgradeSuccess,
        NotifiState.upgradeFail => TermPath.upgradeFail,
        NotifiState.adsUnAvailable => "Notifi/ui_adsnotavailable",
        NotifiState.adsLoading => "Notifi/ui_adsloading",
        NotifiState.survivalMode => "Notifi/ui_survival",
        NotifiState.comming_soon => "Notifi/ui_comingsoon",
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    void Show(string text, float hold = timeDelayHideNotifi)
    {
        if (isShow)
            return;
        AudioManager.instance.PlayAudioAll(AudioAllState.notification);
        txtNotifi.Text = text;
        objNotifi.Active = true;
        MoveTo(ClearSpot());
        objNotifi.Scaled(0).TweenScale(1, duration).Eased(Ease.OutBack).Unscaled().Then(() => After(hold, Hide));
    }

    /// <summary>Its own place, or else below each thing that it would cover there; on the screen either way.</summary>
    Vec2 ClearSpot()
    {
        Widen(fullSize.X);
        var spot = Rect.Around(objNotifi.ScreenArea.Center + home - objNotifi.Position, fullSize);
        foreach (var area in keepClearOf().OrderBy(area => area.Min.Y))
        {
            if (spot.Overlaps(area))
                spot = Rect.Around(new Vec2(area.Center.X, area.Max.Y + GapBelow + fullSize.Y / 2), fullSize);
        }
        var room = Stage.Screen.Grown(-fullSize / 2);
        if (room.Contains(spot.Center) || spareSpot() is not { } spare)
            return Vec2.Clamp(spot.Center, room.Min, room.Max);
        // At its foot, where a picture shows feet and floor rather than faces.
        Widen(Math.Min(fullSize.X, spare.Width));
        return new Vec2(spare.Center.X, spare.Max.Y - fullSize.Y / 2);
    }

    // A narrower toast wraps its text onto more lines.
    void Widen(float width)
    {
        objNotifi.Size = fullSize with { X = width };
        txtNotifi.Size = fullText with { X = fullText.X - fullSize.X + width };
    }

    void MoveTo(Vec2 center) => objNotifi.Teleport(objNotifi.Position + center - objNotifi.ScreenArea.Center);

    void Hide() => objNotifi.TweenScale(0, duration).Eased(Ease.InBack).Then(() => objNotifi.Active = false);
}
