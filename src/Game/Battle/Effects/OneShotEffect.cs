namespace Cindermarch.Game.Battle.Effects;

/// <summary>A pooled rig that plays one of its animations, picked at random, and goes back to its pool.</summary>
public abstract class OneShotEffect(string rig, int layer, params string[] animName) : Component
{
    readonly Skeleton anim = new(rig);

    public void Init(Vec2 a_pos)
    {
        Node.Teleport(a_pos);
        anim.Stop();
        anim.Play(Dice.Pick(animName));
    }

    protected override void OnAttach()
    {
        Node.OnLayer(layer).AddChild(anim);
        anim.Completed += _ => Pool.Despawn(Node);
    }
}

/// <summary>The spark where a blow lands.</summary>
public sealed class HitControl() : OneShotEffect("fx/sparks", BattleLayer.Effects, "star", "cross", "gash");

/// <summary>An explosion that is only for show.</summary>
public sealed class FxBoom() : OneShotEffect("fx/boom", BattleLayer.Effects, "boom");

/// <summary>The portal that an enemy arrives through.</summary>
public sealed class FxSpawnEnemy() : OneShotEffect("fx/portal", BattleLayer.Portals, "open");
