/*
 * Covers what interrupts the hero or changes its condition. A level-up that is refused in mid-air,
 * in a dash or in one of the first three skills is kept in isLvUp until StartPendingLevelUp
 * carries it out. A stagger starts a timer, and CoolDownTimeNotBeHit has to run it down before the
 * hero can be staggered again.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Heroes;

// What happens to the hero: staggers, death, level-ups and pickups.
public abstract partial class PlayerHero
{
    /// <summary>The seconds after a stagger in which hits hurt but do not stagger again.</summary>
    protected float maxTimeNotBeHit = 2;

    float curTimeNotBeHit;
    /// <summary>
    /// A flag and not a count: two level-ups refused in a row lead to one levelUp state.
    /// </summary>
    bool isLvUp;

    public override void LevelUp()
    {
        if (CheckAcceptLevelUp())
            ChangeState(HeroState.levelUp);
        else
            isLvUp = true;
    }

    public override void BuffSpeed() => _Anim.BuffAttackSpeed();

    public override void BuffHPOfChest() => _HP.BuffFullHP();

    protected override void State_Hit()
    {
        CallOffAttack();
        _Anim.SetAnimHit();
        _Output.ShowScreenHit();
        isNotBeHit = maxTimeNotBeHit > 0;
        curTimeNotBeHit = maxTimeNotBeHit;
        PlaySound();
    }

    protected override void State_Dead()
    {
        base.State_Dead();
        CallOffAttack();
        _Anim.SetAnimDead_1();
        PlaySound();

        // An air dash has switched gravity off.
        rb.GravityScale = JumpGravity;
    }

    protected override void State_LevelUp()
    {
        _Anim.SetAnimLvUp();
        // A level-up may cut a normal attack short, and the event that would have closed the box
        // is then never reached.
        _ZBox.Enable(false);
        _Anim.StopHeroDoMoveX();
        _HP.BuffFullHP();
        _HP.SetImmortal(true);
        AudioManager.instance.PlayAudioAll(AudioAllState.levelUp);
    }

    void StartPendingLevelUp()
    {
        if (!isLvUp)
            return;
        isLvUp = false;
        ChangeState(HeroState.levelUp);
    }

    void CoolDownTimeNotBeHit()
    {
        if (curTimeNotBeHit > 0)
            curTimeNotBeHit -= Clock.Delta;
        else
            isNotBeHit = false;
    }
}
