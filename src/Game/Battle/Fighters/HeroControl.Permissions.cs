/*
 * Answers whether a fighter may walk, jump, attack, use a skill, stagger or level up at this
 * moment. The answers rest on heroState and on flags that Enter renews at each change:
 * ClearPermissions wipes them, the state's own entry code runs, then GrantPermissions adds what
 * the state allows. ChangeState itself refuses nothing but leaving death, so these tests have to
 * be made before it is called. isSky and checkIsLife outlast a single state, so ClearPermissions
 * leaves them alone.
 */
using static Cindermarch.Game.Battle.Fighters.HeroState;

namespace Cindermarch.Game.Battle.Fighters;

// What each state allows, and the tests that input and AI make before acting.
public abstract partial class HeroControl
{
    public bool checkIsLife;

    /// <summary>The state owns the animation, so most requests are refused.</summary>
    public bool notSetAnim;

    /// <summary>Airborne. Only landing clears it.</summary>
    public bool isSky;

    /// <summary>An enemy too heavy ever to stagger.</summary>
    public bool notBeHit;

    /// <summary>A hero's short protection from being staggered again.</summary>
    public bool isNotBeHit;

    public bool checkAcceptHit, isNormalAtk, checkAcceptJumpToAtk, checkIsJumpping;
    public bool checkAcceptHeroMove, checkAcceptJump, checkAcceptFlipX;

    /// <summary>
    /// Entering idle, move or endAtk makes this true for a living fighter. A hero can therefore
    /// attack, dash or use a skill between two blows of a combo, while walking and jumping also
    /// need flags that endAtk does not grant.
    /// </summary>
    bool IsFree => checkIsLife && !notSetAnim;

    protected bool IsInAIAttack => heroState is attackOfEnemy_1 or attackOfEnemy_2 or attackOfEnemy_3;

    public bool CheckIsPlayer() => heroType == HeroType.player;

    public bool CheckAcceptHeroMove() => checkIsLife && (CheckIsPlayer() ? checkAcceptHeroMove : !IsInAIAttack);

    public bool CheckAcceptMoveToForward() => IsFree;
    public bool CheckAcceptJump() => IsFree && checkAcceptJump;
    public bool CheckAcceptAtk() => IsFree;
    public bool CheckAcceptUseSkill() => IsFree;
    public bool CheckAcceptJumpToAtk() => checkIsLife && checkAcceptJumpToAtk;
    public bool CheckAcceptJumpToEndAtk() => checkIsLife && heroState == jumpToAtk;
    public bool CheckAcceptJumpToMoveForward() => checkIsLife && heroState is jump or jumpToDown;
    /// <summary>
    /// For a hero this is false throughout attacks, skills and dashes, whatever checkAcceptHit
    /// says.
    /// </summary>
    public bool CheckAcceptHit() => CheckIsPlayer() ? IsFree && !isNotBeHit : checkIsLife && !notBeHit && checkAcceptHit;

    public bool CheckAcceptLevelUp() =>
        checkIsLife && !isSky && heroState is not (moveToForward or skill_1 or skill_2 or skill_3);

    public bool CheckIsJumpping() => checkIsLife && checkIsJumpping;
    public bool CheckIsJumpToAtk() => heroState == jumpToAtk;
    public bool CheckIsToMoveForward() => checkIsLife && heroState == jumpToMoveForward;
    public bool CheckIsEndAtk() => checkIsLife && heroState == endAtk;

    public bool CheckIsAIOrAcceptCoolDown() => checkIsLife && !CheckIsPlayer() && CheckAIHadTarget();
    public bool CheckAIHadTarget() => target is not null;
    /// <summary>
    /// A missing target fails the pattern too, so no null check is needed first.
    /// </summary>
    public bool CheckTargetIsLife() => target is { checkIsLife: true };
    public bool CheckAIAcceptAtk() => IsFree && CheckTargetIsLife();
    public bool CheckAIAttacking() => heroState == attackOfEnemy_1;

    void ClearPermissions()
    {
        checkAcceptHit = isNormalAtk = checkAcceptJumpToAtk = checkIsJumpping = false;
        checkAcceptHeroMove = checkAcceptJump = checkAcceptFlipX = false;
    }

    void GrantPermissions(HeroState state)
    {
        bool walking = state is idle or move;
        bool unhindered = walking || state == endAtk;
        bool airborne = state is jump or jumpToAtk or jumpToMoveForward or jumpToDown;

        checkAcceptHeroMove |= walking;
        checkAcceptJump |= walking;
        checkAcceptHit |= unhindered;
        checkAcceptFlipX |= unhindered || airborne || state is moveToForward or jumpToEndAtk or hit;
        checkAcceptJumpToAtk |= state is jump or jumpToDown;
        checkIsJumpping |= airborne;
        isNormalAtk |= state is attack_1 or attack_2 or attack_3;
        // Death counts as airborne so that the hero's landing check still runs for a falling body
        // and switches its gravity off.
        isSky |= airborne || state == dead;
        checkIsLife &= state != dead;
        // Enter locks an intro before its entry code runs. Locking it again here would hold a
        // fighter whose intro has already moved on to idle.
        if (state != intro)
            notSetAnim = !unhindered;
    }
}
