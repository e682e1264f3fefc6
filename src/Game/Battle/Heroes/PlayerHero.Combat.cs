using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Heroes;

// The combo, the skills, and the hits that they deal.
public abstract partial class PlayerHero
{
    /// <summary>How long the hero waits for the combo's next step: not long, since it cannot walk meanwhile.</summary>
    public const float maxTimeRefreshAtk = 0.4f;

    const int numAtk = 3, Finishers = 3;

    static readonly Vec2 tfPosRobot = new(1.8f, 0);

    int countAtk;
    float countTimeRefreshAtk;

    /// <summary>What the fourth skill summons. The pool knows it by this very delegate, so keep it static.</summary>
    protected abstract Func<HeroControl> prfRobot { get; }

    public override void Attack()
    {
        if (CheckAcceptAtk())
            ChangeState(HeroState.attack_1 + countAtk);
        else if (CheckAcceptJumpToAtk())
            ChangeState(HeroState.jumpToAtk);
    }

    public override void Skill_1() => UseSkill(HeroState.skill_1);
    public override void Skill_2() => UseSkill(HeroState.skill_2);
    public override void Skill_3() => UseSkill(HeroState.skill_3);
    public override void Skill_4() => UseSkill(HeroState.skill_4);

    public override void RefreshCoolDownOfTut(int a_idSkill) => _CoolDown.RemoveCoolDown(a_idSkill);

    /// <summary>Starts the animation of the combo's third step for a draw of 0, 1 or 2.</summary>
    protected abstract void SetAnimFinisher(int draw);

    protected override void State_Attack_1()
    {
        _Anim.SetAnimAttack_1();
        Swing();
    }

    protected override void State_Attack_2()
    {
        _Anim.SetAnimAttack_2();
        Swing();
    }

    protected override void State_Attack_3()
    {
        SetAnimFinisher(Dice.Range(0, Finishers));
        Swing();
    }

    protected override void State_EndAtk()
    {
        RemoveListDamage();
        countTimeRefreshAtk = maxTimeRefreshAtk;
        countAtk = (countAtk + 1) % numAtk;
    }

    protected override void State_Skill_1()
    {
        _Anim.SetAnimSkill_1();
        Unleash(CoolDownState.skill_1, TypeZBoxState.activeByEvent);
    }

    protected override void State_Skill_2()
    {
        _Anim.SetAnimSkill_2();
        Unleash(CoolDownState.skill_2, TypeZBoxState.activeByHit);
    }

    protected override void State_Skill_3()
    {
        _Anim.SetAnimSkill_3();
        Unleash(CoolDownState.skill_3, TypeZBoxState.activeByHit);
    }

    protected override void State_Skill_4()
    {
        _Anim.SetAnimSkill_4();
        _CoolDown.UpdateUI_StartCoolDown(CoolDownState.skill_4);
    }

    void UseSkill(HeroState skill)
    {
        if (CheckAcceptUseSkill())
            ChangeState(skill);
    }

    void Swing()
    {
        _ZBox.ChangeZBoxType(TypeZBoxState.activeByEvent);
        HeroFlipX(isLeftFace);
        PlaySound();
    }

    void Unleash(CoolDownState skill, TypeZBoxState boxType)
    {
        _HP.SetImmortal(true);
        _ZBox.ChangeZBoxType(boxType);
        _CoolDown.UpdateUI_StartCoolDown(skill);
        PlaySound();
    }

    void CoolDownTimeRefreshAtk()
    {
        if (!CheckIsEndAtk())
            return;
        if (countTimeRefreshAtk >= 0)
            countTimeRefreshAtk -= Clock.Delta;
        else
            ChangeState(HeroState.idle);
    }

    // An animation that is cut short never reaches the event that would have closed its box.
    void CallOffAttack()
    {
        _ZBox.Enable(false);
        RemoveListDamage();
    }

    void GetListDamage()
    {
        ApplySavedHits();
        if (lstSaveDamage.Count > 0)
            _Output._UIHit.ShowUIHit(lstSaveDamage.Count);
        RemoveListDamage();
    }

    void Enemy_Fall()
    {
        _ZBox.Probe();
        foreach (var saved in lstSaveDamage)
        {
            if (saved.target.IsAlive)
                saved.target.HeroFall();
        }
    }

    void SpawnRobotSkill4()
    {
        var place = new Vec2(WithinRoom(Ahead(tfPosRobot).X), minClaimY);
        Pool.Spawn(StrPool.name_trooper, prfRobot).Init(_Game, _Output, HeroType.player, place, idHero, 0, 0);
    }
}
