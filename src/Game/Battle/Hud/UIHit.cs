/*
 * Adds up blows and shows the total until they stop coming. ShowUIHit starts a pulse on the
 * number, the end of the pulse calls StartWait, and that drains the bar over 1.7 seconds before
 * Hide clears the count. Both tweens are kept in fields so that a newer one can replace them.
 */
namespace Cindermarch.Game.Battle.Hud;

/// <summary>The combo counter: it swells with each blow, and is forgotten after a lull.</summary>
public sealed class UIHit : Node
{
    const float scaleDefault = 0.5f, duration = 0.5f, timeDelayHit = 1.7f;

    readonly Label txtHit = HudArt.FieryLabel(104).Sized(170, 110).Aligned(Anchor.Right);
    readonly Label caption = Kit.Value(150, 46).Aligned(Anchor.Left);
    readonly Image timeLeft = new("fx/common/bar-fill") { Color = Palette.Gold };
    // Made once, so that a blow leaves no garbage.
    readonly Action startWait, hide;
    readonly Action<float> showTimeLeft;
    Tween tween, CheckDelayHideHit;

    public UIHit() : base("Combo")
    {
        startWait = StartWait;
        hide = Hide;
        showTimeLeft = share => timeLeft.Fill = share;
        this.Hidden().Rotated(-7).With(
            new Sprite("battle/hud/combo-banner").At(-40, 8),
            txtHit.At(-60, -4),
            caption.At(110, 12),
            new Sprite("fx/common/bar-frame") { Scale = new Vec2(1.8f, 0.8f) }.At(14, 60).With(timeLeft));
    }

    public int countHit { get; private set; }

    public void ShowUIHit(int a_numHit)
    {
        countHit += a_numHit;
        txtHit.Text = Spelt.Of($"{countHit}");
        // Goes by the running total, so a first call with 2 already takes the plural.
        caption.Term = countHit == 1 ? "Battle/hit" : "Battle/hits";
        Active = true;
        // The old pulse has to go first, or two would scale the label at once and the older would
        // start the wait early.
        tween.Kill();
        tween = txtHit.Scaled(scaleDefault).TweenScale(1, duration).Eased(Ease.OutBack).Then(startWait);
    }

    // Only a pulse that completes restarts the wait.
    void StartWait()
    {
        CheckDelayHideHit.Kill();
        CheckDelayHideHit = this.TweenValue(1, 0, timeDelayHit, showTimeLeft).Eased(Ease.Linear).Then(hide);
    }

    void Hide()
    {
        Active = false;
        countHit = 0;
        // The countdown leaves the bar at 0 and ShowUIHit doesn't touch it, so it is refilled here
        // for the next combo's first pulse.
        timeLeft.Fill = 1;
    }
}
