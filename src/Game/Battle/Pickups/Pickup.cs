using Cindermarch.Game.Battle.Effects;
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Pickups;

/// <summary>Something that falls to the ground and is collected by the touch of the hero or a trooper.</summary>
public abstract class Pickup(string rig, Vec2 size, float bounciness) : Component
{
    // A little in front of the fighters' feet.
    const float GroundY = -0.25f;
    const float GravityScale = 2;

    protected Skeleton anim { get; } = new(rig);
    protected Body rb { get; } = new() { GravityScale = GravityScale, GroundY = GroundY, Bounciness = bounciness };

    /// <summary>Gives it to the hero, who may not be the one that touched it.</summary>
    protected abstract void Collect(HeroControl hero);

    protected override void OnAttach()
    {
        Node.OnLayer(BattleLayer.Pickups).With(new GroundShadow(size.X / 3, GroundY), anim.Play("idle", loop: true));
        Node.With(rb).Add(new TriggerBox(new Rect(-size.X / 2, 0, size.X, size.Y), Strs.tag_Player));
    }

    // A trooper fetches for its hero, since it has no use for what it picks up.
    protected override void OnContact(TriggerBox other)
    {
        var toucher = XBox.OwnerOf(other);
        Collect(toucher.IsTrooper ? toucher._Game._Player! : toucher);
    }
}
