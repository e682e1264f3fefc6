/*
 * Swaps the spin buttons for a good-luck text while the wheel turns. The popup calls UpdateButton
 * whenever its state changes, and Show grows or shrinks each holder to match. The free and gem
 * buttons share one place, which works because their conditions cannot both hold.
 */
namespace Cindermarch.Game.Progression.Spin;

/// <summary>The three ways to pay for a spin. The gem takes the free spin's place; all leave during a spin.</summary>
public sealed class SpinRewardController : Node
{
    const float durationScaleButton = 0.2f, Width = 440, ButtonHeight = 124, RowY = 70;

    readonly Node freeSpinButton, goldSpinButton, videoSpinButton;
    readonly Node goodLuck = Kit.Overlay(Kit.Text("Spin/ui_goodluck", Width, 60).Gilded().Pulsing());

    public SpinRewardController(PopupSpin popup)
    {
        objButtonFreeSpin = Kit.Button(
            "FreeSpin", "Spin/btn_free", popup.ButtonFreeSpin, Tone.Primary, "wheel", Width, ButtonHeight).AsMain();
        var gemSpin = Kit.Button("GemSpin", "Spin/btn_gem", popup.ButtonCoinSpin, width: Width, height: ButtonHeight);
        gemSpin.Caption.Sized(200, gemSpin.Caption.Size.Y).X = -84;
        gemSpin.AddChild(Kit.Amount(ProductId.Gem, PopupSpin.priceGemSpin, 140, 62).At(Anchor.Right, -40, -6));

        // Each is scaled through a holder, since a button scales itself under the pointer.
        this.Sized(Width, 2 * RowY + ButtonHeight).With(
            goodLuck,
            freeSpinButton = new Node().At(0, -RowY).With(objButtonFreeSpin),
            goldSpinButton = new Node().At(0, -RowY).With(gemSpin),
            videoSpinButton = new Node().At(0, RowY).With(
                Kit.VideoButton("VideoSpin", "Spin/btn_video", popup.ButtonVideoSpin, Width, ButtonHeight)));
        // Everything starts at nothing, so the first UpdateButton grows in what is needed.
        foreach (var child in Children)
            child.Scaled(0);
    }

    public Node objButtonFreeSpin { get; }

    public void UpdateButton(bool isSpining, bool isFreeSpin)
    {
        Show(goodLuck, isSpining);
        // After a free spin ends with none left, the text shrinks away while the gem and video
        // buttons grow.
        Show(freeSpinButton, !isSpining && isFreeSpin);
        Show(goldSpinButton, !isSpining && !isFreeSpin);
        Show(videoSpinButton, !isSpining);
    }

    static void Show(Node holder, bool shown)
    {
        // Touch changes at once while the shrinking takes 0.2 seconds, so a button on its way out
        // cannot be pressed.
        holder.Touchable = shown;
        // Ends a tween still running from the last change, which would otherwise pull the scale
        // towards its old target.
        holder.KillTweens();
        holder.TweenScale(shown ? 1 : 0, durationScaleButton).Unscaled();
    }
}
