namespace Cindermarch.Game.Ui.Popups;

/// <summary>
/// A level's one offer of a revive. It counts down on real time, since the battle stands still, but not while the
/// question of quitting is asked over it.
/// </summary>
public sealed class PopupSaveMe : GoldOrVideoPopup<PopupSaveMe>
{
    /// <summary>For each level of the campaign.</summary>
    const int priceGold = 500;
    const int timeCoolDown = 7;

    readonly Label txtTimeCoolDown = Kit.Value(150, 104).Gilded().Named("Seconds");
    readonly Image ring = new("ui/results/ring") { FillMode = FillMode.Radial, Color = Palette.Gold };
    readonly Countdown checkCoolDownTime;
    Action? closeCallBack;

    public PopupSaveMe()
    {
        ResumesBattle = true;
        checkCoolDownTime = new Countdown(left => txtTimeCoolDown.Text = left.ToString())
        {
            Unscaled = true,
            HeldWhile = () => Manager.IsTimeHeld,
            Draining = left => ring.Fill = (float)(left / timeCoolDown),
        };
    }

    /// <param name="a_closeCallBack">Gives up, and closes the popup.</param>
    public static void Show(Action a_actRegeneration, Action a_closeCallBack) => Open(popup =>
    {
        popup.Offer(priceGold * Manager.curLevelGame, () =>
        {
            a_actRegeneration();
            Dissmiss();
        });
        popup.closeCallBack = a_closeCallBack;
        popup.CoolDownTime();
    });

    public void ButtonClose() => RunOnce(ref closeCallBack);

    public void CoolDownTime() => checkCoolDownTime.Run(timeCoolDown, ButtonClose);

    protected override Node Build() => Kit.Dialog("PopupSaveMe/ui_title", Kit.Column(24,
        Kit.Piece("well").Sized(860, 400).With(
            Kit.Cropped(8, Kit.Rays(1000)),
            new Image("ui/results/wings").At(0, -10).Pulsing(0.03f, 2),
            new Image("ui/results/dial").With(ring),
            new Image("ui/results/heart").At(0, 8).Pulsing(period: 1),
            txtTimeCoolDown.With(checkCoolDownTime),
            Kit.Sparkles(700, 300)),
        Kit.Text("PopupSaveMe/ui_des", 820, 34, lines: 2).Colored(Palette.Parchment),
        WaysToPay()), ButtonClose);

    protected override void OnDissmiss()
    {
        base.OnDissmiss();
        closeCallBack = null;
        checkCoolDownTime.Stop();
    }
}
