using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Hud;
using Cindermarch.Game.Battle.Levels;
using Cindermarch.Game.Battle.Pickups;

namespace Cindermarch.Game.Enemies;

/// <summary>Flies once across the room of a struggling player, and drops a healing chest if it is hit.</summary>
public sealed class BlackBird() : HeroControl("enemies/bird", [])
{
    const float FlightTime = 11;

    /// <summary>From where it appears to beyond the far wall, always within a jump attack of the ground.</summary>
    static readonly Vec2[] Path =
        [new(0, 0), new(-4.5f, 0.9f), new(-9, -0.2f), new(-13.5f, 0.9f), new(-18, -0.2f), new(-22.5f, 0.7f), new(-27, 1.2f)];

    Tween tweenPath;

    public override void Init(
        BaseGameManager a_Game, GameOutput a_Output, HeroType a_heroType, Vec2 a_pos,
        int a_idHero, int a_gold, int a_idItemDrop)
    {
        base.Init(a_Game, a_Output, a_heroType, a_pos, a_idHero, a_gold, a_idItemDrop);
        HeroFlipX(true);
        tweenPath = Node.TweenPath([.. Path.Select(point => a_pos + point)], FlightTime).Then(Node.Destroy);
        ChangeState(HeroState.move);
    }

    public override void OnAnim(string anim)
    {
        if (anim == AnimManager.dead_1)
            Node.Destroy();
    }

    protected override void State_Move() => _Anim.SetAnimMove();

    protected override void State_Dead()
    {
        base.State_Dead();
        _Anim.SetAnimDead_1();
        tweenPath.Kill();
        SpawnHPChest();
    }

    void SpawnHPChest() => Stage.Current.Add(new HPChest()).Init(Node.Position);
}
