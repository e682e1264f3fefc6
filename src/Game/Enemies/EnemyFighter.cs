using Cindermarch.Game.Battle;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Enemies;

/// <summary>A fighter that hunts the hero until one of them falls.</summary>
public abstract partial class EnemyFighter : AIFighter
{
    const float FirstWait = 1, Period = 2;

    protected EnemyFighter(string rig, params float[] percentAtk) : base(rig, percentAtk) => countTimeAttack_AI = FirstWait;

    /// <summary>Stands its ground while it reels or has nobody to attack, where others would already walk.</summary>
    protected bool IsDisciplined { get; init; }

    /// <summary>Is drawn in front of the hero while it attacks, so that its wind-up is never hidden.</summary>
    protected bool StepsForward { get; init; } = true;

    public override void Init(
        BaseGameManager a_Game, GameOutput a_Output, HeroType a_heroType, Vec2 a_pos,
        int a_idHero, int a_gold, int a_idItemDrop)
    {
        base.Init(a_Game, a_Output, a_heroType, a_pos, a_idHero, a_gold, a_idItemDrop);

        // Its last life may have ended in the middle of a tumble.
        _Anim.anim.Rotated(0).SetSkins();
        ChangeState(HeroState.idle);
        DrawRange();
        DrawPeriod(Period);
        BeginLife();
    }

    protected override void OnUpdate()
    {
        UpdateFindTarget();
        if (CheckIsAIOrAcceptCoolDown())
            CoolDownAttack_AI();
        Node.Layer = StepsForward && IsInAIAttack ? BattleLayer.Striking : Rank;
    }

    protected virtual void BeginLife() { }

    protected override void Attack_AI()
    {
        if (IsDisciplined && !CheckAIAcceptAtk())
            return;
        if (CheckDistanceAttack(Range) && CheckAIAcceptAtk())
            ChangeState(ChooseAttack());
    }
}
