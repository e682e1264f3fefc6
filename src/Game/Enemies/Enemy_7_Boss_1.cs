/*
 * Adds a leap to the boss's usual fight. Attack_AI tries the leap first and falls back to the base
 * when none starts. The leap has two independent halves: velocity and gravity carry the body up
 * and down, while a tween carries it forward. OnUpdate ends it once the body has dropped below
 * minClaimY.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>The tomb warden: fights like the ogre, and leaps after a hero who keeps far away.</summary>
public sealed class Enemy_7_Boss_1() : Boss("enemies/warden", 0.75f, 1.1f)
{
    const float JumpLength = 8, JumpTime = 1.3f, JumpGravity = 2;
    const int JumpBelow = 300;
    static readonly Vec2 jumpDir = new(0, 12);

    /// <summary>The gaps it may leap from, ends not included.</summary>
    static readonly PosJump[] posJumps = [new(11.5f, 12), new(14.5f, 15), new(17.5f, 18)];

    protected override void OnUpdate()
    {
        base.OnUpdate();
        CheckPosHeroWhenJump();
    }

    protected override void Attack_AI()
    {
        if (checkIsJumpping)
            return;
        if (CheckDistanceJump())
            MoveAndJump();
        else
            base.Attack_AI();
    }

    protected override HeroState ChooseAttack() => LightOrHeavy();

    protected override void State_Jump()
    {
        CheckFlipX();
        _Anim.SetAnimJump();
        rb.Velocity = jumpDir;
        rb.GravityScale = JumpGravity;
    }

    bool CheckDistanceJump()
    {
        float gap = Measure(target!._XBox.Position - _XBox.Position);
        foreach (var band in posJumps)
        {
            // The chance is rolled anew on each call inside a band, so a failed roll only delays
            // the leap. A gap of 13 lies between two bands and never rolls.
            if (gap > band.minPosJump && gap < band.maxPosJump)
                return Dice.Range(0, Thousand) < JumpBelow;
        }
        return false;
    }

    void MoveAndJump()
    {
        ChangeState(HeroState.jump);
        _Anim.HeroDoMoveX(Facing * JumpLength, JumpTime, Ease.Linear);
    }

    void CheckPosHeroWhenJump()
    {
        // Landing puts the body exactly on minClaimY, so the next check returns here instead of
        // landing again.
        if (Node.Y >= minClaimY)
            return;
        rb.Velocity = Vec2.Zero;
        rb.GravityScale = 0;
        Node.Y = minClaimY;
        ChangeState(HeroState.idle);
        ChangeSkyState(false);
    }

    readonly record struct PosJump(float minPosJump, float maxPosJump);
}
