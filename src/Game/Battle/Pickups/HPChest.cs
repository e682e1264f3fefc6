using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Pickups;

/// <summary>The bonus bird's gift, which heals the hero fully. It waits for as long as it takes.</summary>
public sealed class HPChest() : Pickup("fx/chest", new Vec2(1.3f, 1), bounciness: 0.25f)
{
    public void Init(Vec2 pos) => Node.Teleport(pos);

    // A trooper has no use for it, but uses it up all the same.
    protected override void Collect(HeroControl collector)
    {
        collector.BuffHPOfChest();
        Node.Destroy();
    }
}
