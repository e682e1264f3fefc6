/*
 * Sets up a MeleeHero with its own rig, damage shares, speed, summon and sounds, and leaves combo,
 * movement and most skill handling to the base classes.
 */
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Troopers;

namespace Cindermarch.Game.Battle.Heroes;

/// <summary>A brawler with gauntlets and flasks. He hits hard, but every blow that catches him idle staggers him.</summary>
public sealed class Alchemist : MeleeHero
{
    public Alchemist() : base("heroes/alchemist", percentAtk: [1, 1.1f, 1.6f])
    {
        speed = 6;
        // With 0 here, State_Hit sets isNotBeHit to 0 > 0, which is false, so no protection
        // follows a stagger.
        maxTimeNotBeHit = 0;
    }

    protected override Func<HeroControl> prfRobot => static () => new Robot();

    protected override void State_Skill_2()
    {
        base.State_Skill_2();
        // Has to follow the base call, which sets activeByHit and would overwrite this.
        _ZBox.ChangeZBoxType(TypeZBoxState.activeByEvent);
    }

    protected override void PlaySoundOf(string anim)
    {
        AudioAlchemistState? sound = anim switch
        {
            AnimManager.attack_1 => AudioAlchemistState.atk_1,
            AnimManager.skill_1 => AudioAlchemistState.skill_1,
            AnimManager.skill_2 => AudioAlchemistState.skill_2,
            AnimManager.dead_1 => AudioAlchemistState.die,
            _ => null,
        };
        if (sound is { } state)
            AudioManager.instance.PlayAudioAlchemist(state);
    }
}
