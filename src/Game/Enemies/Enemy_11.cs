using Cindermarch.Game.Battle;

namespace Cindermarch.Game.Enemies;

/// <summary>The bat, which dives at its target wherever that is, and flits back.</summary>
public sealed class Enemy_11 : EnemyFighter
{
    const float timeAttack = 0.4f, timeMoveBackAfterAttack = 0.2f;

    // Where the dive set out from. Made once, like the callbacks, so that a dive leaves no garbage.
    Vec2 perch;
    Action? flitBack, rest;

    public Enemy_11() : base("enemies/bat", 0.9f)
    {
        speed = 4;
        TemplateRange = new(1.5f, 3);
    }

    public override void HeroFall()
    {
        base.HeroFall();
        if (!checkIsLife)
            return;

        // Left running, the dive and the slide would snatch it from each other.
        _Anim.StopHeroDoMoveDir();
        Node.TweenY(minClaimY, timeMoveBackAfterAttack);
    }

    protected override void OnAttach()
    {
        base.OnAttach();

        // Its dive ends on the hero, who would hide it.
        _Anim.anim.Layer = BattleLayer.Hero + 1;
    }

    protected override float Measure(Vec2 offset) => offset.Length();

    // Only the way back ends the attack.
    protected override void OnAttackPlayed() { }

    protected override void State_AttackOfEnemy_1()
    {
        base.State_AttackOfEnemy_1();
        perch = Node.Position;

        // The ease draws it back before the dive, which is all the warning there is.
        _Anim.HeroDoMoveDir(target!._XBox.Position, timeAttack, flitBack ??= FlitBack, Ease.InBack);
    }

    protected override void State_Dead()
    {
        base.State_Dead();
        _Anim.StopHeroDoMoveDir();
    }

    // A new dive stops the last one, so only one perch is ever waited for.
    void FlitBack() => _Anim.HeroDoMoveDir(perch, timeMoveBackAfterAttack, rest ??= Rest);
}
