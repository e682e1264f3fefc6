/*
 * Hangs the caption and the arrows on one inner node, so that they sway as a whole while each
 * arrow fades in its own loop.
 */
namespace Cindermarch.Game.Battle.Hud;

/// <summary>Running arrows that call the hero on to the next fight.</summary>
public sealed class NextWaveSign : Node
{
    const int Arrows = 3;
    const float Spacing = 52, Beat = 0.45f, Sway = 22;

    public NextWaveSign() : base("NextWave")
    {
        var caption = HudArt.FieryLabel(76).Sized(230, 90).At(-185, 0).Aligned(Anchor.Right);
        caption.Term = "Battle/go";
        var sign = AddChild(new Node().With(caption));
        sign.TweenX(Sway, Beat).Eased(Ease.InOutSine).Looped();
        // The arrows stand at -26, 26 and 78 and start fading after 0, 0.225 and 0.45 seconds, so
        // the fade runs to the right.
        for (int i = 0; i < Arrows; i++)
        {
            sign.AddChild(new Sprite("battle/hud/go-arrow").Scaled(0.8f).At((i - 0.5f) * Spacing, 0))
                .TweenOpacity(0.35f, Beat).Eased(Ease.InQuad).Delayed(i * Beat / 2).Looped();
        }
    }
}
