using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Heroes;

// Walking, dashing, jumping and landing.
public abstract partial class PlayerHero
{
    public const float distanceDash = 9;

    const float DashTime = 0.3f;
    const float JumpGravity = 2;

    static readonly Vec2 jumpWhenJumpToAtk = new(0, 4);

    /// <summary>The velocity that a jump starts with.</summary>
    protected Vec2 jumpDir = new(0, 13);

    // Made once, so that a dash leaves no garbage.
    Action? endDashProtection;

    public override void HeroMove(Vec2 a_dir)
    {
        if (a_dir.X == 0)
        {
            if (CheckAcceptHeroMove())
                ChangeState(HeroState.idle);
            return;
        }

        // Noted even while the hero is busy, so that the next blow of a combo can turn round.
        isLeftFace = a_dir.X < 0;
        if (CheckAcceptHeroMove())
            Walk();
        else if (!CheckIsJumpping() || CheckIsToMoveForward())
            return;

        HeroFlipX(isLeftFace);
        Node.X = WithinRoom(Node.X + Facing * speed * Clock.Delta);
        ShowPlayerInRoad();
    }

    public override void MoveToForward()
    {
        if (CheckAcceptMoveToForward())
            ChangeState(HeroState.moveToForward);
        else if (CheckAcceptJumpToMoveForward())
            ChangeState(HeroState.jumpToMoveForward);
    }

    public override void Jump()
    {
        if (CheckAcceptJump())
            ChangeState(HeroState.jump);
    }

    protected override void State_Move() => _Anim.SetAnimMove();

    protected override void State_MoveToForward()
    {
        _HP.SetImmortal(true);
        Dash(then: endDashProtection ??= EndDashProtection);
    }

    protected override void State_JumpToMoveForward()
    {
        Dash(then: null);
        RemoveVelocity();
    }

    protected override void State_Jump()
    {
        AddVelocity();
        _CoolDown.UpdateUI_StartCoolDown(CoolDownState.jump);
    }

    protected override void State_JumpToDown()
    {
        _Anim.SetAnimJumpToDown();
        rb.GravityScale = JumpGravity;
    }

    protected override void State_JumpToAtk()
    {
        _ZBox.ChangeZBoxType(TypeZBoxState.activeByEvent);
        RemoveListDamage();
        _Anim.SetAnimJumpToAtk(true);
        rb.Velocity += jumpWhenJumpToAtk;
    }

    protected override void State_JumpToEndAtk()
    {
        CallOffAttack();
        _Anim.SetAnimJumpToEndAtk();
    }

    // Standing and walking allow the same things, so going left only needs the animation.
    void Walk()
    {
        if (isLeftFace)
            _Anim.SetAnimMove();
        else
            ChangeState(HeroState.move);
    }

    void Dash(Action? then)
    {
        _ZBox.ChangeZBoxType(TypeZBoxState.activeByEvent);
        _Anim.SetAnimMoveForward();
        _Anim.StopHeroDoMoveX();
        _Anim.HeroDoMoveX(Facing * distanceDash, DashTime, Ease.OutQuad, then);
        _CoolDown.UpdateUI_StartCoolDown(CoolDownState.dash);
        PlaySound();
    }

    // A quickened hero can be into a skill before the slide is over, and the skill keeps its own protection.
    void EndDashProtection()
    {
        if (heroState is not (HeroState.skill_1 or HeroState.skill_2 or HeroState.skill_3))
            _HP.SetImmortal(false);
    }

    void AddVelocity()
    {
        rb.Velocity = jumpDir;
        rb.GravityScale = JumpGravity;
        _Anim.SetAnimJump();
    }

    void RemoveVelocity()
    {
        rb.Velocity = Vec2.Zero;
        rb.GravityScale = 0;
    }

    void CheckPosHeroWhenJump()
    {
        if (!isSky || !rb.IsResting || CheckIsToMoveForward())
            return;
        RemoveVelocity();
        ChangeSkyState(false);
        if (!checkIsLife)
            return;

        if (CheckAcceptJumpToEndAtk())
        {
            ChangeState(HeroState.jumpToEndAtk);
            StartPendingLevelUp();
        }
        else
        {
            HeroEffect.Play(HeroEffect.Landing, Node.Position, Facing);
            Rest();
        }
    }
}
