/*
 * Moves a fighter from one HeroState to the next. ChangeState turns requests away once the fighter
 * is dead and passes the others to Enter, which clears the permission flags, records the state,
 * runs its State_ hook through RunEntry and then grants the flags that go with it. Subclasses give
 * a state its behaviour by overriding the hook. A hook may itself call ChangeState, and then a
 * whole inner Enter runs before the outer one goes on.
 */
using static Cindermarch.Game.Battle.Fighters.HeroState;

namespace Cindermarch.Game.Battle.Fighters;

// The state machine.
public abstract partial class HeroControl
{
    public HeroState heroState;

    /// <summary>Nothing leaves death this way: only a revive or a reuse does.</summary>
    public void ChangeState(HeroState a_heroState)
    {
        // The present state is not filtered out: asking for idle while idle runs State_Idle again.
        if (heroState != dead)
            Enter(a_heroState);
    }

    public void ChangeSkyState(bool a_isSky) => isSky = a_isSky;

    protected virtual void State_AttackOfEnemy_1() { }
    protected virtual void State_AttackOfEnemy_2() { }
    protected virtual void State_AttackOfEnemy_3() { }
    protected virtual void State_Intro() { }
    protected virtual void State_Idle() { }
    protected virtual void State_Move() { }
    protected virtual void State_MoveToForward() { }
    protected virtual void State_Jump() { }
    protected virtual void State_JumpToAtk() { }
    protected virtual void State_JumpToEndAtk() { }
    protected virtual void State_JumpToMoveForward() { }
    protected virtual void State_JumpToDown() { }
    protected virtual void State_EndAtk() { }
    protected virtual void State_Attack_1() { }
    protected virtual void State_Attack_2() { }
    protected virtual void State_Attack_3() { }
    protected virtual void State_Skill_1() { }
    protected virtual void State_Skill_2() { }
    protected virtual void State_Skill_3() { }
    protected virtual void State_Skill_4() { }
    protected virtual void State_Hit() { }
    /// <summary>
    /// An override has to call this base, or the HP bar is not switched off at death.
    /// </summary>
    protected virtual void State_Dead() => _HP._HPBar.SetActive(false, false);
    protected virtual void State_Fall() { }
    protected virtual void State_LevelUp() { }

    // The flags are granted after the state's own code, so they win over those of any state that it enters itself.
    void Enter(HeroState state)
    {
        ClearPermissions();
        // Recorded before the hook runs, so a State_Dead that asked for another state would
        // already be refused.
        heroState = state;
        notSetAnim |= state == intro;
        RunEntry(state);
        // Flags are added to those an inner Enter granted, but notSetAnim is overwritten. If
        // State_Hit entered idle, heroState would end as idle with idle's flags, yet notSetAnim
        // would be true.
        GrantPermissions(state);
    }

    void RunEntry(HeroState state)
    {
        // There is no default: a HeroState added without a case here is entered with no hook and
        // no error.
        switch (state)
        {
            case intro: State_Intro(); break;
            case idle: State_Idle(); break;
            case move: State_Move(); break;
            case moveToForward: State_MoveToForward(); break;
            case jump: State_Jump(); break;
            case jumpToAtk: State_JumpToAtk(); break;
            case jumpToEndAtk: State_JumpToEndAtk(); break;
            case jumpToMoveForward: State_JumpToMoveForward(); break;
            case jumpToDown: State_JumpToDown(); break;
            case endAtk: State_EndAtk(); break;
            case attackOfEnemy_1: State_AttackOfEnemy_1(); break;
            case attackOfEnemy_2: State_AttackOfEnemy_2(); break;
            case attackOfEnemy_3: State_AttackOfEnemy_3(); break;
            case attack_1: State_Attack_1(); break;
            case attack_2: State_Attack_2(); break;
            case attack_3: State_Attack_3(); break;
            case skill_1: State_Skill_1(); break;
            case skill_2: State_Skill_2(); break;
            case skill_3: State_Skill_3(); break;
            case skill_4: State_Skill_4(); break;
            case hit: State_Hit(); break;
            case dead: State_Dead(); break;
            case fall: State_Fall(); break;
            case levelUp: State_LevelUp(); break;
        }
    }
}
