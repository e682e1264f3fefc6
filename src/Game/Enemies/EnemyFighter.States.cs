/*
 * Turns state changes into animations and pushes, and finished animations back into state changes
 * through OnAnim. A fall runs outside that loop: HeroFall starts a slide and a tumble of equal
 * length, and GetUp closes both.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

// What an enemy does on entering each state, and what its animations tell it.
public abstract partial class EnemyFighter
{
    const float FallLean = 30, FallHop = 0.7f;

    static readonly string[] Dazed = ["dazed"];

    float tumbleLean, tumbleHop;

    // Made once, so that a fall leaves no garbage.
    Action? getUp;
    Action<float>? showTumble;

    public override void OnAnim(string anim)
    {
        switch (anim)
        {
            case AnimManager.attackofEnemy_1 or AnimManager.attackofEnemy_2 or AnimManager.attackofEnemy_3:
                OnAttackPlayed();
                break;
            case AnimManager.hit or AnimManager.intro:
                ChangeState(HeroState.idle);
                break;
            case AnimManager.dead_1 or AnimManager.dead_2:
                DisableHero();
                break;
        }
    }

    public override void HeroFall()
    {
        base.HeroFall();
        FindTarget();
        if (!checkIsLife)
            return;

        // With no target the comparison is false, so it is thrown to the right.
        float away = target?.Node.X > Node.X ? -1 : 1;
        _Anim.SetAnimIdle();
        _Anim.HeroDoMoveX(away * fallValue, durationFall, Ease.OutQuad, getUp ??= GetUp);
        // The lean is positive when it faces its target and negative when it has its back to it.
        Tumble(-away * Facing * FallLean);
    }

    protected virtual void OnAttackPlayed() => Rest();

    /// <summary>
    /// An override must return dead_1 or dead_2, since OnAnim calls DisableHero only for those.
    /// </summary>
    protected virtual string ChooseDeath() => AnimManager.dead_1;

    protected override void State_Hit()
    {
        // Turning comes first, because the push below goes against Facing.
        CheckFlipX();
        _Anim.SetAnimHit();
        _Anim.HeroDoMoveX(-Facing * valueDoMove, durationDoMove);
    }

    protected override void State_Dead()
    {
        base.State_Dead();
        _Anim.SetAnim(ChooseDeath(), false);
    }

    // For show only: it is thrown off its feet, bounces once, and skids upright.
    void Tumble(float lean)
    {
        tumbleLean = lean;
        tumbleHop = notBeHit ? FallHop / 3 : FallHop;
        _Anim.anim.SetSkins(Dazed);
        _Anim.anim.TweenValue(1, 0, durationFall, showTumble ??= ShowTumble).Eased(Ease.Linear);
    }

    void ShowTumble(float left)
    {
        var figure = _Anim.anim;
        // As left runs from 1 to 0 the sine makes three arcs, and its square flattens them: a hop
        // of 0.7 peaks near 0.49, 0.18 and 0.02.
        figure.Y = tumbleHop * left * left * MathF.Abs(MathF.Sin(left * 3 * MathF.PI));
        figure.Rotation = tumbleLean * Ease.InOutSine.At(left);
    }

    void GetUp()
    {
        _Anim.anim.SetSkins();
        // An enemy killed during the fall must not be put back to rest.
        if (checkIsLife)
            Rest();
    }
}
