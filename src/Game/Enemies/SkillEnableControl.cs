using Cindermarch.Game.Battle;
using Cindermarch.Game.Battle.Fighters;

namespace Cindermarch.Game.Enemies;

/// <summary>A zone of fire. While it burns it hurts whoever of the player's side touches it, at most once a second.</summary>
/// <param name="area">Where it hurts, for a boss facing right.</param>
public abstract class SkillEnableControl(Rect area) : Component
{
    const float timeDelay = 1;

    readonly TriggerBox box = new(area, Strs.tag_Player) { Enabled = false };
    Particles particle = null!;
    Sequence? checkEnnableBox;
    int damage;

    public Rect Area => box.Area;

    public bool IsBurning { get; private set; }

    public void StartAnim(int a_damage)
    {
        (damage, IsBurning, box.Enabled) = (a_damage, true, true);
        particle.Play();
    }

    public void StopAnim()
    {
        (IsBurning, box.Enabled) = (false, false);
        checkEnnableBox?.Stop();
        particle.Stop();
    }

    /// <summary>Flames that fill the area and no more.</summary>
    /// <param name="size">The area's size in pixels.</param>
    protected abstract Particles BuildFlames(Vec2 size);

    protected override void OnAttach() =>
        Node.With(box).With(particle = BuildFlames(Area.Size * Stage.PixelsPerUnit)).OnLayer(BattleLayer.Effects);

    protected override void OnContact(TriggerBox other)
    {
        box.Enabled = false;
        SetHit(XBox.OwnerOf(other));
    }

    void SetHit(HeroControl a_Enemy)
    {
        checkEnnableBox = After(timeDelay, () => box.Enabled = true);
        a_Enemy.GetHit(a_Enemy.Node.Position, damage, AttackType.skill, DamageState.none);
    }
}
