/*
 * A pooled coin that carries its worth from Init until a fighter touches it, then shows the amount
 * and credits it to the battle.
 */
using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Fighters;
using Cindermarch.Game.Battle.Levels;

namespace Cindermarch.Game.Battle.Pickups;

/// <summary>A coin.</summary>
public sealed class GoldControl() : Loot("fx/coin", new Vec2(0.6f, 0.6f), yValue: 7, delayTimeDeSpawn: 15)
{
    public int goldValue { get; private set; }

    public void Init(BaseGameManager game, int value, Vec2 pos)
    {
        goldValue = value;
        Drop(game, pos);

        // Out of step with each other, so that a handful glitters.
        anim.Seek(Dice.Range(0, anim.Current!.Duration));
    }

    protected override void Collect(HeroControl collector)
    {
        // The position is still read after this, so nothing in between may reuse this coin and
        // move it.
        Pool.Despawn(Node);
        var number = Pool.Spawn<GoldFly>(StrPool.name_goldFly);
        number.Init(goldValue, Node.Position);
        _Game.Numbers.Place(number, rows: 1);
        _Game.CountGoldDropPicked(goldValue);
    }
}
