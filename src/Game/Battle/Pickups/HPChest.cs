using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Pickups;

/// <summary>The bonus bird's gift, which heals the hero fully. It waits for as long as it takes.</summary>
public sealed class HPChest() : Pickup("fx/chest", new Vec2(1.3f, 1), bounciness: 0.25f)
{
    public void Init(Vec2 pos) => Node.Teleport(pos);

    protected override void Collect(HeroControl hero)
    {
        // A trooper may find it while the hero lies waiting for a revive, which heals the hero anyway.
        if (!hero.IsAlive)
            return;
        hero.BuffHPOfChest();
        Node.Destroy();
    }
}
