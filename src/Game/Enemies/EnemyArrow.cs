/*
 * Takes a shot from launch to impact, leaving the path to its subclasses. Init has Aim fix the
 * course once, OnUpdate calls Fly while isMove is set, and the first contact ends the flight.
 */
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>A shot at the player's side, aimed once as it leaves. Its position is its tip.</summary>
public abstract class EnemyArrow(string picture) : SkillControl
{
    const float ArtScale = 0.64f;
    static readonly Rect Tip = Rect.Around(Vec2.Zero, new Vec2(0.2f));

    public override void Init(HeroControl a_Hero, int a_damage, Vec2 a_pos)
    {
        base.Init(a_Hero, a_damage, a_pos);
        // Aim measures from the arrow's own position, so it comes after base.Init. A shooter
        // without a target has its shot withdrawn at once.
        if (a_Hero.target is { } target)
            Aim(target);
        else
            DesSpawnSkill();
    }

    protected abstract void Aim(HeroControl target);

    protected abstract void Fly();

    /// <summary>
    /// The art must point right: (1, 0) gives 0 degrees, (0, 1) gives 90.
    /// </summary>
    protected void LookAt2D(Vec2 forward) => Node.Rotation = float.RadiansToDegrees(MathF.Atan2(forward.Y, forward.X));

    protected override void OnAttach()
    {
        base.OnAttach();
        Node.With(new TriggerBox(Tip, Strs.tag_Player))
            .With(new Sprite("enemies/effects/wake"), new Sprite(picture).Scaled(ArtScale));
    }

    protected override void OnUpdate()
    {
        if (isMove)
            Fly();
    }

    protected override void OnContact(TriggerBox other)
    {
        Strike(other);
        DesSpawnSkill();
    }
}
