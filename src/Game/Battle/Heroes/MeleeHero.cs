/*
 * Sends each normal blow to endAtk when its animation ends, which moves the combo on, and runs the
 * level-up through a LevelUpControl that is handed EndLevelUp as its callback.
 */
using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Heroes;

/// <summary>A hero who fights with the attack box alone, has three finishers, and sees each blow through.</summary>
public abstract class MeleeHero(string rig, float[] percentAtk) : PlayerHero(rig, percentAtk)
{
    readonly LevelUpControl _LevelUpControl = new();

    public override void OnAnim(string anim)
    {
        // Tests the flag and not the animation's name, so one branch serves attack_1 to attack_3,
        // whichever finisher was drawn.
        if (isNormalAtk)
            ChangeState(HeroState.endAtk);
        else
            base.OnAnim(anim);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        AddPart(_LevelUpControl);
    }

    protected override void SetAnimFinisher(int draw)
    {
        switch (draw)
        {
            case 0: _Anim.SetAnimAttack_3_0(); break;
            case 1: _Anim.SetAnimAttack_3_1(); break;
            default: _Anim.SetAnimAttack_3_2(); break;
        }
    }

    protected override void State_LevelUp()
    {
        base.State_LevelUp();
        _LevelUpControl.Init(EndLevelUp);
    }

    void EndLevelUp()
    {
        _LevelUpControl.Node.Active = false;
        // The base State_LevelUp made the hero immortal, and that is lifted only after idle has
        // been entered.
        ChangeState(HeroState.idle);
        _HP.SetImmortal(false);
    }
}
