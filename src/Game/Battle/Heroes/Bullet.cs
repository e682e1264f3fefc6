using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Battle.Heroes;

/// <summary>A straight shot that is spent on the first enemy it meets.</summary>
public sealed class Bullet : SkillControl
{
    public const float speed = 30;

    // It trails back along the barrel, to catch an enemy that stands nearer than the muzzle.
    static readonly Rect Reach = Rect.Between(new Vec2(-1.8f, -0.5f), new Vec2(0.3f, 0.4f));

    float dir => Node.Scale.X;

    public override void Init(HeroControl a_Hero, int a_damage, Vec2 a_pos)
    {
        base.Init(a_Hero, a_damage, a_pos);
        Node.Scale = new Vec2(a_Hero.Facing, 1);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Node.With(new Sprite("heroes/effects/bullet")).Add(new TriggerBox(Reach, Strs.tag_Enemy));
    }

    protected override void OnUpdate() => Node.X += dir * speed * Clock.Delta;

    protected override void OnContact(TriggerBox other)
    {
        HeroEffect.Play(HeroEffect.Burst, Node.Position with { X = XBox.OwnerOf(other).Node.X }, dir);
        Strike(other);
        DesSpawnSkill();
    }
}
