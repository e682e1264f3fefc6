/*
 * Draws a bar, a percentage and a flame that moves along with the fill. All three are set together
 * in RunProgress from one share between 0 and 1, so they can't drift apart. Run drives that share
 * evenly through a tween over the seconds it is given.
 */
namespace Cindermarch.Game.Ui.Screens.Loading;

/// <summary>The bar of the launch and loading scenes. It is for show, and follows no real load.</summary>
public sealed class LoadingBar : Node
{
    const float Width = 900, Height = 48;

    readonly ProgressBar imgLoadingBar = new(Width, Tone.Primary, Height);
    readonly Label txtProgress = Kit.Value(90, 38).Named("Progress").Aligned(Anchor.Right);
    readonly Image flame = Kit.Icon("flame", 92).Pulsing(0.07f, 0.5f);

    public LoadingBar()
    {
        this.Sized(Width, Height).With(
            Kit.Piece("toast").Stretched(-10),
            imgLoadingBar,
            flame,
            Kit.Text("Loading/ui_loading", 400, 38).Colored(Palette.Parchment).Aligned(Anchor.Left).At(Anchor.Left, 20, -76),
            Kit.Row(2, txtProgress, Kit.Value(34, 38).Saying(Strs.strPercent)).At(Anchor.Right, -20, -76));
        // Puts the flame at the left end and the text at 0 before Run is called.
        RunProgress(0);
    }

    public void Run(float seconds) => this.TweenValue(0, 1, seconds, RunProgress);

    void RunProgress(float progress)
    {
        imgLoadingBar.Value = progress;
        txtProgress.Text = ((int)Math.Round(progress * 100)).ToString();
        // Travel is 900 - 48 = 852, so the flame goes from -426 to 426 and stops 24 pixels short
        // of either end.
        flame.At((progress - 0.5f) * (Width - Height), -8);
    }
}
