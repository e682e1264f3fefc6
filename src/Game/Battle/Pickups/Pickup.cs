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

    /// <summary>Gives it to the fighter that touched it, the hero or a trooper.</summary>
    protected abstract void Collect(HeroControl collector);

    protected override void OnAttach()
    {
        Node.OnLayer(BattleLayer.Pickups).With(new GroundShadow(size.X / 3, GroundY), anim.Play("idle", loop: true));
        Node.With(rb).Add(new TriggerBox(new Rect(-size.X / 2, 0, size.X, size.Y), Strs.tag_Player));
    }

    protected override void OnContact(TriggerBox other) => Collect(XBox.OwnerOf(other));
}
