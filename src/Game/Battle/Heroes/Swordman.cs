/*
 * Sets up a melee hero with its rig, attack factors and speed, and chooses a sound for each
 * animation. PlaySoundOf tries the cuts and skill_2 first, then falls back on BodySoundOf, which
 * is static so that it can be used without a Swordman.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Troopers;

namespace Cindermarch.Game.Battle.Heroes;

/// <summary>The first hero: quick on his feet, with wide cuts.</summary>
public sealed class Swordman : MeleeHero
{
    public Swordman() : base("heroes/swordman", percentAtk: [1, 1.1f, 1.5f]) => speed = 6.5f;

    /// <summary>
    /// A factory, so each call makes a new Ninja, and being static it holds no reference to this
    /// hero.
    /// </summary>
    protected override Func<HeroControl> prfRobot => static () => new Ninja();

    protected override void PlaySoundOf(string anim)
    {
        AudioSwordmanState? sound = anim switch
        {
            AnimManager.attack_1 => AudioSwordmanState.atk_1,
            AnimManager.attack_2 => AudioSwordmanState.atk_2,
            AnimManager.attack_3 => AudioSwordmanState.atk_3_0,
            AnimManager.attack_3_1 => AudioSwordmanState.atk_3_1,
            AnimManager.attack_3_2 => AudioSwordmanState.atk_3_2,
            AnimManager.skill_2 => AudioSwordmanState.skill_2,
            _ => BodySoundOf(anim),
        };
        // An animation in neither table, such as skill_1, gives null and stays silent.
        if (sound is { } state)
            AudioManager.instance.PlayAudioSwordman(state);
    }

    /// <summary>The sounds of dashing, being hit and dying, which Vorudazo shares.</summary>
    internal static AudioSwordmanState? BodySoundOf(string anim) => anim switch
    {
        AnimManager.moveToForward => AudioSwordmanState.dash,
        AnimManager.hit => AudioSwordmanState.beHit,
        AnimManager.dead_1 => AudioSwordmanState.die,
        _ => null,
    };
}
