using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>An enemy whose attack lets go of an arrow instead of opening a box.</summary>
/// <param name="transArrow">Where the arrow leaves it, facing right.</param>
public abstract class RangedEnemy<TArrow>(string rig, Vec2 transArrow) : EnemyFighter(rig, 1)
    where TArrow : EnemyArrow, new()
{
    public override void OnEvent(string name, int value)
    {
        base.OnEvent(name, value);
        if (name == AnimManager.e_arrow)
            SpawnArrow();
    }

    void SpawnArrow()
    {
        var arrow = Pool.Spawn<TArrow>(StrPool.name_skill);
        arrow.Init(this, _Atk.ReturnDamage(), Node.ToWorld(transArrow));
        arrow.StartMove();
    }
}
