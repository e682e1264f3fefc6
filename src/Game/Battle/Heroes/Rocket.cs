using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Heroes;

/// <summary>A rain of strikes that stays where it was called. Its rig says where and when each one lands.</summary>
public sealed class Rocket : SkillControl
{
    const string rocket = "rocket", e_despawn = "e_despawn";

    readonly Skeleton anim = new("heroes/rocket");
    readonly TriggerBox box = new(default, Strs.tag_Enemy);

    public override void Init(HeroControl a_Hero, int a_damage, Vec2 a_pos)
    {
        base.Init(a_Hero, a_damage, a_pos);
        Node.Scale = new Vec2(a_Hero.Facing, 1);
        box.Enabled = false;
        anim.Play(rocket);
    }

    // Left untagged, so that a strike beyond the edge of the field does not get the rest cleared away as a stray shot.
    protected override void OnAttach()
    {
        Node.OnLayer(BattleLayer.Markers).With(anim).Add(box);
        anim.EventFired += OnEvent;
    }

    protected override void OnContact(TriggerBox other) => Strike(other);

    void OnEvent(AnimationEvent fired)
    {
        switch (fired.Name)
        {
            case AnimManager.e_enable:
                box.Area = anim.Box(ZBox.BoxName)!.Value;
                box.Enabled = true;
                _Hero._Game._Cam.ShakeCamSkill();
                break;
            case AnimManager.e_disable:
                box.Enabled = false;
                break;
            case e_despawn:
                DesSpawnSkill();
                break;
            case var name when HeroEffect.IsCue(name):
                HeroEffect.Cue(Node, name, fired.Value);
                break;
        }
    }
}
