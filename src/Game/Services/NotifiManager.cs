namespace Cindermarch.Game.Services;

/// <summary>Shows one short message at a time over the scene. One asked for while another shows is dropped.</summary>
public sealed class NotifiManager(Node objNotifi, Label txtNotifi) : Component
{
    const float duration = 0.25f;
    const float timeDelayHideNotifi = 0.4f;
    const float NoticeSeconds = 4, GapBelow = 12;

    readonly float homeY = objNotifi.Y;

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

    /// <summary>Shows the toast under something that it must not hide, such as a popup, or at the foot of the screen.</summary>
    public void ShowNotifiBelow(NotifiState state, Rect above)
    {
        if (isShow)
            return;
        Show(Localisation.Get(TermOf(state)));
        float half = objNotifi.Size.Y / 2, y = Math.Min(above.Max.Y + GapBelow + half, Stage.Screen.Max.Y - half);
        objNotifi.Y += y - objNotifi.ScreenArea.Center.Y;
    }

    /// <summary>Shows a whole sentence, for long enough to read it.</summary>
    public void ShowNotice(string text) => Show(text, NoticeSeconds);

    protected override void OnAttach() => Node.AddChild(objNotifi.Hidden());

    protected override void OnCreate() => Live<NotifiManager>.Instance = this;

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
        objNotifi.Y = homeY;
        objNotifi.Active = true;
        objNotifi.Scaled(0).TweenScale(1, duration).Eased(Ease.OutBack).Unscaled().Then(() => After(hold, Hide));
    }

    void Hide() => objNotifi.TweenScale(0, duration).Eased(Ease.InBack).Then(() => objNotifi.Active = false);
}
