/*
 * Holds the names of a rig's animations and events, and short methods that play an animation with
 * its loop flag already chosen. Hit and level-up go through SetForceAnim, which starts the
 * animation over; the others go through SetAnim, which does nothing while that animation is the
 * current one. The e_ names are never played here: the skeleton raises them, and the handler set
 * in the constructor passes them by name to the hero's OnEvent.
 */
namespace Cindermarch.Game.Battle.Fighters;

// The animations and events that fighters' rigs may have.
public sealed partial class AnimManager
{
    public const string intro = "intro";
    /// <summary>
    /// Init plays this only if the rig has it, so a rig may do without.
    /// </summary>
    public const string idle = "idle";
    public const string move = "move";
    /// <summary>
    /// These have a small "o", unlike the state attackOfEnemy_2, and SetAnim's comparison of names
    /// heeds case.
    /// </summary>
    public const string attackofEnemy_1 = "attackofEnemy_1";
    public const string attackofEnemy_2 = "attackofEnemy_2";
    public const string attackofEnemy_3 = "attackofEnemy_3";
    public const string jump = "jump";
    public const string hit = "hit";
    public const string dead_1 = "dead_1";
    public const string dead_2 = "dead_2";
    public const string moveToForward = "moveToForward";
    public const string jumpToAtk = "jumpToAtk";
    public const string jumpToEndAtk = "jumpToEndAtk";
    public const string jumpToDown = "jumpToDown";
    public const string attack_1 = "attack_1";
    public const string attack_2 = "attack_2";
    public const string attack_3 = "attack_3";
    public const string attack_3_1 = "attack_3_1";
    public const string attack_3_2 = "attack_3_2";
    public const string skill_1 = "skill_1";
    public const string skill_2 = "skill_2";
    public const string skill_3 = "skill_3";
    public const string skill_4 = "skill_4";
    public const string lvUp = "lvUp";

    public const string e_Move = "e_Move";
    public const string e_enable = "e_enable";
    public const string e_disable = "e_disable";
    public const string e_damage = "e_damage";
    public const string e_arrow = "e_arrow";
    public const string e_shakeCam = "e_shakeCam";
    public const string e_shakeCam_hit = "e_shakeCam_hit";
    public const string e_fire_on = "e_fire_on";
    public const string e_fire_off = "e_fire_off";
    public const string e_enemy_fall = "e_enemy_fall";
    public const string e_endAtk = "e_endAtk";
    public const string e_bullet = "e_bullet";
    public const string e_idle = "e_idle";
    public const string e_s2 = "e_s2";
    public const string e_boom2 = "e_boom2";
    public const string e_summon = "e_summon";

    public void SetAnimIntro() => SetAnim(intro, false);
    public void SetAnimIdle() => SetAnim(idle, true);
    public void SetAnimMove() => SetAnim(move, true);
    public void SetAnimMoveForward() => SetAnim(moveToForward, false);
    public void SetAnimJump() => SetAnim(jump, false);
    /// <summary>
    /// The flag says whether to loop. It counts only when the animation starts: a call with the
    /// other value while jumpToAtk is current changes nothing.
    /// </summary>
    public void SetAnimJumpToAtk(bool value) => SetAnim(jumpToAtk, value);
    public void SetAnimJumpToEndAtk() => SetAnim(jumpToEndAtk, false);
    public void SetAnimJumpToDown() => SetAnim(jumpToDown, false);
    /// <summary>
    /// To strike twice in a row, another animation has to come between, since a finished attack_1
    /// is still the current one.
    /// </summary>
    public void SetAnimAttack_1() => SetAnim(attack_1, false);
    public void SetAnimAttack_2() => SetAnim(attack_2, false);
    public void SetAnimAttack_3_0() => SetAnim(attack_3, false);
    public void SetAnimAttack_3_1() => SetAnim(attack_3_1, false);
    public void SetAnimAttack_3_2() => SetAnim(attack_3_2, false);
    public void SetAnimSkill_1() => SetAnim(skill_1, false);
    public void SetAnimSkill_2() => SetAnim(skill_2, false);
    public void SetAnimSkill_3() => SetAnim(skill_3, false);
    public void SetAnimSkill_4() => SetAnim(skill_4, false);
    /// <summary>
    /// Forced, so that a second blow during the flinch starts it afresh.
    /// </summary>
    public void SetAnimHit() => SetForceAnim(hit, false);
    public void SetAnimLvUp() => SetForceAnim(lvUp, false);
    /// <summary>
    /// Not forced, so a repeated call lets the death play on.
    /// </summary>
    public void SetAnimDead_1() => SetAnim(dead_1, false);
}
