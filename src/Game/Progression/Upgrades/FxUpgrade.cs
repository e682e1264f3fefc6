/*
 * Plays a short glow and a burst of sparks on request. The node starts hidden; Init activates it
 * and starts both parts, and it then stays active until Stop, even after the glow has faded out.
 */
namespace Cindermarch.Game.Progression.Upgrades;

/// <summary>A flash and a shower of sparks over whatever has just been upgraded.</summary>
public sealed class FxUpgrade : Node
{
    const float FlashTime = 0.6f;

    static readonly ParticleStyle Sparks = new("ui/kit/sparkle")
    {
        Burst = 26,
        Area = new Vec2(60, 60),
        Life = (0.5f, 0.9f),
        Speed = (200, 460),
        Scale = (0.4f, 1),
        EndScale = 0.3f,
        Gravity = new Vec2(0, -260),
        Colors = [Color.White, Palette.Cream, Palette.Gold],
    };

    readonly Particles particle = new(Sparks) { Unscaled = true };
    readonly Image flash = Kit.Glow(320);

    public FxUpgrade()
    {
        flash.Additive = true;
        this.With(flash, particle).Hidden();
    }

    public void Init()
    {
        Active = true;
        particle.Play();
        // A second Init within FlashTime would otherwise leave two sets of tweens driving one
        // scale and opacity.
        flash.KillTweens();
        flash.Scaled(0.6f).TweenScale(1.4f, FlashTime).Unscaled();
        flash.Faded(1).TweenOpacity(0, FlashTime).Unscaled();
    }

    public void Stop() => Active = false;
}
